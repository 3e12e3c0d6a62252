using System.Numerics;
using PictureHunt.Audio;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// Builds the pieces the screens around the level share: canvas, backdrop, cards, buttons with a label or an icon,
/// switches, the fade overlay, the music and the button sound. Every button made here plays the button sound.
/// </summary>
internal sealed class ScreenKit(Scene scene)
{
    public static readonly Color Ink = SceneUi.Ink;
    public static readonly Color Cream = SceneUi.Cream;
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color Backdrop = Color.FromHex("#8A4B22");
    public static readonly Color GreenEdge = Color.FromHex("#2F6B12");
    public static readonly Color OrangeEdge = Color.FromHex("#8C3E05");
    public static readonly Color Shade = Color.FromHex("#2A140A");

    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    private readonly SceneUi ui = new(scene.Runtime);

    public Scene Scene { get; } = scene;

    public Runtime Runtime => Scene.Runtime;

    /// <summary>Played by every button of the kit; set by <see cref="ButtonSound"/>.</summary>
    public AudioSource? ClickSound { get; private set; }

    public SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var o = Scene.Create(name);
        o.AddComponent<Canvas>().SortOrder = sortOrder;
        return o;
    }

    /// <summary>
    /// A warm full-screen ground; with a picture, that picture heavily blurred beneath a brown veil, so the screen
    /// takes on the colours of the board it is about.
    /// </summary>
    public SceneObject Ground(SceneObject canvas, Sprite? picture)
    {
        var ground = SceneUi.Fill(Scene, "Backdrop", canvas);
        var colour = ground.AddComponent<Image>();
        colour.Color = Backdrop;
        if (picture is null) return ground;
        var blur = SceneUi.Fill(Scene, "BackdropPicture", ground);
        var image = blur.AddComponent<Image>();
        image.Sprite = picture;
        image.RaycastTarget = false;
        var veil = SceneUi.Fill(Scene, "BackdropVeil", ground);
        var tint = veil.AddComponent<Image>();
        tint.Color = Shade.WithAlpha(0.55f);
        tint.RaycastTarget = false;
        return ground;
    }

    public SceneObject Rect(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        SceneUi.Rect(Scene, name, parent, anchor, position, size);

    /// <summary>A picture from assets/ui in a rectangle, kept in shape; it lets presses through.</summary>
    public Image Picture(string name, SceneObject parent, string file, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = Rect(name, parent, anchor, position, size);
        return ui.Picture(o, file, preserveAspect: true, catchesPointer: false);
    }

    /// <summary>Puts a picture from assets/ui on an object that has its rectangle: nine-sliced art stretches, other art keeps its shape.</summary>
    public Image Art(SceneObject o, string file, bool catchesPointer = false) =>
        ui.Picture(o, file, UiSlices.Of(Runtime.AssetsRoot, file).IsEmpty, catchesPointer);

    /// <summary>A picture made in memory (a thumbnail, a turned copy) in a rectangle, kept in shape.</summary>
    public Image Sprite(string name, SceneObject parent, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Rect(name, parent, anchor, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A cream card (nine-sliced panel art) that catches presses, so nothing beneath it is hit.</summary>
    public SceneObject Card(string name, SceneObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = Rect(name, parent, anchor, position, size);
        ui.Picture(o, "panel.png");
        return o;
    }

    public Text Label(string name, SceneObject parent, string content, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, Color color, FontWeight weight = FontWeight.Bold, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = SceneUi.Label(Rect(name, parent, anchor, position, size), content, fontSize, color, weight);
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Moves an object's pivot to its middle, leaving the rectangle where it is, so it turns, flips and swells about its centre.</summary>
    public static SceneObject Centred(SceneObject o)
    {
        if (o.GetComponent<UiRect>() is not { } rect) return o;
        rect.AnchoredPosition += (new Vector2(0.5f) - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = new Vector2(0.5f);
        return o;
    }

    /// <summary>A white label with a dark edge, as on the coloured buttons.</summary>
    public static Text Outlined(Text text, Color edge)
    {
        text.OutlineColor = edge;
        text.OutlineWidth = 3f;
        return text;
    }

    /// <summary>A nine-sliced button ("button_green.png", "button_orange.png", "button.png") with a label child.</summary>
    public Button TextButton(string name, SceneObject parent, string label, string art, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick, float fontSize = 44f)
    {
        var o = Rect(name, parent, anchor, position, size);
        ui.Picture(o, art);
        var button = o.AddComponent<Button>();
        var edge = art.Contains("green", StringComparison.Ordinal) ? GreenEdge : art.Contains("orange", StringComparison.Ordinal) ? OrangeEdge : (Color?)null;
        var text = SceneUi.Label(SceneUi.Fill(Scene, name + "Label", o, 6f), label, fontSize, edge is null ? Ink : Color.White, FontWeight.Black);
        if (edge is { } e) Outlined(text, e);
        text.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        Bind(button, onClick);
        return button;
    }

    /// <summary>A round icon button from assets/ui ("close.png", "share.png", "arrow.png", ...).</summary>
    public Button IconButton(string name, SceneObject parent, string icon, Vector2 anchor, Vector2 position, float size, Action onClick)
    {
        var o = Rect(name, parent, anchor, position, new Vector2(size));
        ui.Picture(o, icon, preserveAspect: true);
        var button = o.AddComponent<Button>();
        Bind(button, onClick);
        return button;
    }

    /// <summary>Adds a handler and the click sound to a button.</summary>
    public void Bind(Button button, Action onClick)
    {
        button.OnClick.AddListener(() => ClickSound?.Play());
        button.OnClick.AddListener(onClick);
    }

    /// <summary>An on/off switch: the off art, with the on art over it shown while the switch is on.</summary>
    public Toggle Switch(string name, SceneObject parent, Vector2 anchor, Vector2 position)
    {
        var o = Rect(name, parent, anchor, position, new Vector2(154f, 88f));
        ui.Picture(o, "toggle_off.png");
        var on = SceneUi.Fill(Scene, name + "On", o);
        var mark = ui.Picture(on, "toggle_on.png", catchesPointer: false);
        var toggle = o.AddComponent<Toggle>();
        toggle.Graphic = mark;
        return toggle;
    }

    /// <summary>A row: an icon, a label that translates, and a switch at the right.</summary>
    public Toggle SwitchRow(string name, SceneObject parent, string icon, string label, Vector2 position, float width)
    {
        var row = Rect(name + "Row", parent, Top, position, new Vector2(width, 110f));
        Picture(name + "Icon", row, icon, Left, new Vector2(0f, 0f), new Vector2(96f));
        Label(name + "Text", row, label, Left, new Vector2(116f, 0f), new Vector2(width - 300f, 90f), 46f, Ink, FontWeight.Black, TextAlignment.MiddleLeft);
        return Switch(name, row, Right, Vector2.Zero);
    }

    /// <summary>The full-screen fade shown when a level load begins; hidden, drawn above everything else, it darkens by itself once shown.</summary>
    public SceneObject Fade(SceneObject canvas)
    {
        var fade = SceneUi.Fill(Scene, "fadeOut", canvas);
        fade.AddComponent<Image>().Color = Shade.WithAlpha(0f);
        fade.AddComponent<ScreenFade>().color = Shade;
        fade.SetActive(false);
        return fade;
    }

    public const string MusicFile = "music/background.ogg";

    /// <summary>The scene's music, started or stopped at scene start by the music setting.</summary>
    public AudioSource Music()
    {
        var o = Scene.Create("BackgroundMusic");
        var source = o.AddComponent<AudioSource>();
        source.Clip = Runtime.AudioClips.Load(MusicFile);
        source.Loop = true;
        o.AddComponent<BackgroundMusic>();
        return source;
    }

    /// <summary>The button sound, at the volume of the effects setting; every button of the kit plays it.</summary>
    public AudioSource ButtonSound()
    {
        var o = Scene.Create("ButtonSound");
        var source = o.AddComponent<AudioSource>();
        source.Clip = Runtime.AudioClips.Load("sounds/button.wav");
        o.AddComponent<SFXVolume>();
        ClickSound = source;
        return source;
    }
}
