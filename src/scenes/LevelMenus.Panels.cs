/*
 * Builds the level scene's pause panel and sliding menu under the HUD canvas, along with the row,
 * button and backdrop helpers they are assembled from. BuildMenusAndAds calls both builders and
 * hands them one UINavigation, whose methods become most of the click handlers. BuildAudio has to
 * run first, since the pause panel's switches find their sound sources by object name. Names
 * matter afterwards too: the same caller looks up MenuArrow and SlideMenu on the canvas to lock
 * and shield them. Backdrop, TextButton and Click also serve the watch dialog.
 */
using System.Numerics;
using PictureHunt.Audio;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

public static partial class LevelMenus
{
    /// <summary>
    /// The menu's width of 240 plus 24, so once shown its right edge stands 24 units inside the
    /// canvas edge. Change it together with the width set in BuildSlideMenu.
    /// </summary>
    private const float SlideDistance = -264f;
    private const float SlideSeconds = 0.3f;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Outline = Color.FromHex("#4A2A10");

    /// <summary>The pause panel, hidden: title, music and effects switches, continue and menu.</summary>
    private static SceneObject BuildPausePanel(Scene scene, SceneUi ui, SceneObject canvas, UINavigation navigation)
    {
        // The dimmed layer is the root of the panel, so switching this one object on or off takes
        // everything below it along.
        var pause = Backdrop(scene, PausePanelName, canvas);
        var panel = SceneUi.Rect(scene, "Panel", pause, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 900));
        ui.Picture(panel, "panel.png");
        var title = SceneUi.Rect(scene, "Title", panel, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(700, 130));
        SceneUi.Label(title, "PAUSE", 96, SceneUi.Ink, FontWeight.Black);

        var musicSwitch = SwitchRow(scene, ui, panel, "MusicRow", "music.png", "MUSIC", -210);
        var effectsSwitch = SwitchRow(scene, ui, panel, "SfxRow", "sfx.png", "SFX", -360);
        // Source returns null when no object has the name yet. The lookups run once, here, and are
        // not repeated when the panel opens.
        panel.AddComponent(new ToggleMusic { music = Source(scene, MusicName), toggle = musicSwitch });
        // hintAudio and hintAudio1 receive the hint and coin sounds, the pair that WireEffects
        // plays together on a hint press.
        panel.AddComponent(new ToggleSFX
        {
            cicrcleAudio = Source(scene, CircleSoundName),
            hintAudio = Source(scene, HintSoundName),
            hintAudio1 = Source(scene, CoinSoundName),
            completeAudio = Source(scene, CompleteSoundName),
            freezeAudio = Source(scene, FreezeSoundName),
            btnSound = Source(scene, ButtonSoundName),
            toggle = effectsSwitch,
        });

        // TextButton measures from the bottom edge and makes buttons 130 high: MENU spans 50 to
        // 180 and CONTINUE 200 to 330, which leaves 20 between them.
        TextButton(scene, ui, panel, "CONTINUE", "button_green.png", new Vector2(0.5f, 0f), new Vector2(0, 200)).OnClick.AddListener(navigation.Continue);
        TextButton(scene, ui, panel, "MENU", "button_orange.png", new Vector2(0.5f, 0f), new Vector2(0, 50)).OnClick.AddListener(navigation.LoadMenu);
        // The buttons inside are inactive from here on, so later searches such as those in
        // WireEffects must ask for inactive ones too.
        pause.SetActive(false);
        return pause;
    }

    /// <summary>The arrow and the menu it slides in from the right edge: settings, share, rate.</summary>
    private static void BuildSlideMenu(Scene scene, SceneUi ui, SceneObject canvas, UINavigation navigation)
    {
        var arrow = IconButton(scene, ui, canvas, "MenuArrow", "arrow.png", new Vector2(1f, 1f), new Vector2(-199, -75), 110);
        // Half turns go about the arrow's centre. The art points right; turned, it points to where the menu comes from.
        arrow.Owner.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0.5f);
        arrow.Owner.Transform.RotateLocal(Vector3.UnitY, 180f);

        // At rest the menu lies just beyond the right edge; "show" slides it in beside the arrow.
        var menu = scene.Create("SlideMenu", canvas);
        // The x offset of 0 equals the first key of slideIn and the last key of slideOut; keep all
        // three equal, so that the resting place and the clips agree.
        var rect = menu.AddComponent<UiRect>().At(new Vector2(1f, 1f), new Vector2(0, -150), new Vector2(240, 600));
        // With the pivot on the left edge, x = 0 puts that edge on the canvas's right edge and
        // leaves the full 240 units outside.
        rect.Pivot = new Vector2(0f, 1f);
        ui.Picture(menu, "panel.png");
        var slideIn = new AnimationClip("slideIn").Add(AnimatedProperty.PositionX, (0f, 0f), (SlideSeconds, SlideDistance));
        // Same length as slideIn with the values swapped, so each clip begins where the other
        // ends.
        var slideOut = new AnimationClip("slideOut").Add(AnimatedProperty.PositionX, (0f, SlideDistance), (SlideSeconds, 0f));
        menu.AddComponent<Animator>().Bind(SliderMenuAnim.ShowParameter, slideIn, slideOut);

        // Entries step down by 185, of which the 120 icon and the 48 caption take 168. A fourth at
        // the same step would begin at -585, too low for a menu 600 high.
        var settings = MenuEntry(scene, ui, menu, "SettingsButton", "music.png", "SETTINGS", -30);
        settings.OnClick.AddListener(navigation.PauseMenu);
        var share = MenuEntry(scene, ui, menu, "ShareButton", "share.png", "SHARE", -215);
        share.OnClick.AddListener(menu.AddComponent<ShareButton>().ClickShare);
        var rate = MenuEntry(scene, ui, menu, "RateButton", "star.png", "RATE GAME", -400);
        rate.OnClick.AddListener(navigation.RateGame);

        var slider = arrow.Owner.AddComponent(new SliderMenuAnim { PanelMenu = menu, arrow = arrow.Owner });
        arrow.OnClick.AddListener(slider.ShowHideMenu);
    }

    /// <summary>
    /// Returns the button with no handler; the caller adds it. The caption is a child of the
    /// button, so it moves and hides with the icon.
    /// </summary>
    private static Button MenuEntry(Scene scene, SceneUi ui, SceneObject menu, string name, string icon, string label, float top)
    {
        var button = IconButton(scene, ui, menu, name, icon, new Vector2(0.5f, 1f), new Vector2(0, top), 120);
        var caption = SceneUi.Rect(scene, "Label", button.Owner, new Vector2(0.5f, 0f), new Vector2(0, -52), new Vector2(230, 48));
        SceneUi.Label(caption, label, 28, SceneUi.Ink, FontWeight.Black);
        return button;
    }

    /// <summary>A row of the pause panel: icon, label and an on/off switch, which it returns.</summary>
    private static Toggle SwitchRow(Scene scene, SceneUi ui, SceneObject panel, string name, string icon, string label, float top)
    {
        var row = SceneUi.Rect(scene, name, panel, new Vector2(0.5f, 1f), new Vector2(0, top), new Vector2(620, 130));
        ui.Picture(SceneUi.Rect(scene, "Icon", row, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(120, 120)), icon, preserveAspect: true, catchesPointer: false);
        var caption = SceneUi.Rect(scene, "Label", row, new Vector2(0f, 0.5f), new Vector2(150, 0), new Vector2(260, 100));
        SceneUi.Label(caption, label, 56, SceneUi.Ink, FontWeight.Black).Alignment = TextAlignment.MiddleLeft;
        var body = SceneUi.Rect(scene, "Switch", row, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(176, 100));
        ui.Picture(body, "toggle_off.png");
        var on = SceneUi.Fill(scene, "On", body);
        // Lies over the "off" picture and lets the pointer through, so a press lands on the body
        // below, which holds the Toggle.
        ui.Picture(on, "toggle_on.png", catchesPointer: false);
        var toggle = body.AddComponent<Toggle>();
        toggle.Graphic = on.GetComponent<Image>();
        return toggle;
    }

    /// <summary>A full-screen dimmed layer under a dialog; it takes every press so nothing behind it is reached.</summary>
    private static SceneObject Backdrop(Scene scene, string name, SceneObject canvas)
    {
        var backdrop = SceneUi.Fill(scene, name, canvas);
        // Without an Image the layer would have nothing to draw and nothing to catch a press with.
        backdrop.AddComponent<Image>().Color = Dim;
        return backdrop;
    }

    /// <summary>
    /// The label doubles as the object's name, and Click finds the watch dialog's YES and NO by
    /// that name: rewording one of them means changing the name passed to Click as well.
    /// </summary>
    private static Button TextButton(Scene scene, SceneUi ui, SceneObject parent, string label, string art, Vector2 anchor, Vector2 position)
    {
        var o = SceneUi.Rect(scene, label, parent, anchor, position, new Vector2(360, 130));
        o.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0f);
        ui.Picture(o, art);
        var caption = SceneUi.Fill(scene, "Label", o, 10);
        caption.Transform.LocalPosition = new Vector3(0, 5, 0);
        SceneUi.Label(caption, label, 54, Color.White, FontWeight.Black, Outline);
        return o.AddComponent<Button>();
    }

    /// <summary>
    /// One size serves both sides, and the art keeps its proportions within that square.
    /// </summary>
    private static Button IconButton(Scene scene, SceneUi ui, SceneObject parent, string name, string art, Vector2 anchor, Vector2 position, float size)
    {
        var o = SceneUi.Rect(scene, name, parent, anchor, position, new Vector2(size, size));
        ui.Picture(o, art, preserveAspect: true);
        return o.AddComponent<Button>();
    }

    /// <summary>Adds a click handler to the button child of a given name.</summary>
    private static void Click(SceneObject parent, string name, Action handler)
    {
        // Searches the whole tree, so a button nested inside a dialog's panel is found. Each
        // button with the name gets the handler; if there is none, nothing is bound and no error
        // is raised.
        foreach (var o in parent.SelfAndDescendants())
            if (o.Name == name && o.GetComponent<Button>() is { } button) button.OnClick.AddListener(handler);
    }
}
