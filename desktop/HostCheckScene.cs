/*
 * Builds one scene by code in which a drawing, input or sound fault can be seen or heard. Register
 * hands Build to the director under Name, and Build sets up the camera and music, then a row of
 * world sprites, then a canvas with labels, a bar and a button. Item, Label and TapButton assemble
 * the objects, while Generated, Gradient and Panel compute their sprites in memory and need no
 * image file. Those three write four bytes per pixel, red, green, blue and alpha, row after row
 * from the top.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Desktop;

/// <summary>
/// A scene that exercises everything the host draws: a sprite, its mirror image, its black silhouette, a label with
/// accented letters (also mirrored and upside down), a half-filled bar, a nine-sliced panel, a button that counts clicks with a sound, and looping music.
/// </summary>
public static class HostCheckScene
{
    public const string Name = "HostCheck";

    public static void Register(Runtime runtime) => runtime.Director.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var runtime = scene.Runtime;
        var camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 5f, BackgroundColor = new Color(0.55f, 0.75f, 0.9f) });
        scene.Create("Music").AddComponent(new AudioSource { Clip = runtime.AudioClips.Load("music/background.ogg"), Loop = true, Volume = 0.5f, PlayOnStart = true });

        var sprite = runtime.Sprites.Load("items/Apple.png", 256f) ?? Generated();
        Item(scene, "Apple", sprite, new Vector3(-5.5f, 2.2f, 0), new Vector3(2.5f, 2.5f, 1), Color.White, 0);
        // The negative x scale does the mirroring, which also reverses the winding of the quad: a
        // renderer that culls back faces would lose this one.
        Item(scene, "Apple Mirrored", sprite, new Vector3(-1.5f, 2.2f, 0), new Vector3(-2.5f, 2.5f, 1), Color.White, 0);
        // Black as the tint removes the colour and leaves the sprite's alpha, so only the shape
        // should remain.
        Item(scene, "Apple Silhouette", sprite, new Vector3(2.5f, 2.2f, 0), new Vector3(2.5f, 2.5f, 1), Color.Black, 0);
        Item(scene, "Apple Turned", sprite, new Vector3(6f, 2.2f, 0), new Vector3(1.5f, 1.5f, 1), Color.White, 30f);

        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        // The three labels sit 560 apart and are 500 wide, which leaves a gap of 60 between their
        // backings.
        Label(scene, canvas, "Label", new Vector2(-560, -40), Vector2.One);
        Label(scene, canvas, "Label Mirrored", new Vector2(0, -40), new Vector2(-1, 1));
        Label(scene, canvas, "Label Upside Down", new Vector2(560, -40), new Vector2(1, -1));

        var panel = scene.Create("Panel", canvas);
        panel.AddComponent<UiRect>().At(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(1000, 200));
        // The 24-pixel borders are wider than the 20-pixel corner radius in Panel, so the round
        // corners stay unstretched and only the 16 pixels between the borders (64 - 2 × 24)
        // stretch both ways.
        panel.AddComponent(new Image { Sprite = Panel(), Border = new SliceBorder(24, 24, 24, 24), Color = new Color(1f, 1f, 1f, 0.9f) });

        var bar = scene.Create("Bar", panel);
        bar.AddComponent<UiRect>().At(new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(560, 80));
        bar.AddComponent(new Image { Sprite = Gradient(), FillAmount = 0.5f });

        TapButton(scene, panel);
    }

    private static void Item(Scene scene, string name, Sprite sprite, Vector3 position, Vector3 scale, Color color, float degrees)
    {
        var o = scene.Create(name);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        o.Transform.LocalRotation = Transform.FromZDegrees(degrees);
        o.AddComponent(new SpriteRenderer { Sprite = sprite, Color = color });
    }

    /// <summary>A button counting its clicks: a click that reaches the game shows on screen.</summary>
    private static void TapButton(Scene scene, SceneObject panel)
    {
        var o = scene.Create("Tap Button", panel);
        o.AddComponent<UiRect>().At(new Vector2(1f, 0.5f), new Vector2(-60, 0), new Vector2(260, 120));
        o.AddComponent(new Image { Color = new Color(0.2f, 0.45f, 0.85f) });
        var button = o.AddComponent<Button>();
        var caption = scene.Create("Tap Caption", o);
        caption.AddComponent<UiRect>().Stretch();
        // The caption covers the whole button, so it is taken out of raycasts; otherwise it could
        // catch the click meant for the button below it.
        var text = caption.AddComponent(new Text { Content = "Taps: 0", FontSize = 44, Color = Color.White, RaycastTarget = false });
        var sound = o.AddComponent(new AudioSource { Clip = scene.Runtime.AudioClips.Load("sounds/button.wav") });
        var taps = 0;
        // The handler captures taps, text and sound, so the count lives as long as the button and
        // starts at 0 for each build of the scene. It is raised before it is shown: the first
        // click reads "Taps: 1".
        button.OnClick.AddListener(() =>
        {
            text.Content = $"Taps: {++taps}";
            sound.Play();
        });
    }

    /// <summary>A label on a dim backing the size of its rectangle, so its alignment inside the rectangle shows.</summary>
    private static void Label(Scene scene, SceneObject canvas, string name, Vector2 position, Vector2 scale)
    {
        var backing = scene.Create(name, canvas);
        backing.AddComponent<UiRect>().At(new Vector2(0.5f, 0.5f), position, new Vector2(500, 140));
        // The scale is set on the backing and reaches the text through the parent, so both flip
        // together.
        backing.Transform.LocalScale = new Vector3(scale, 1);
        backing.AddComponent(new Image { Color = new Color(0f, 0f, 0.2f, 0.25f) });
        var label = scene.Create(name + " Text", backing);
        label.AddComponent<UiRect>().Stretch();
        label.AddComponent(new Text
        {
            Content = "Selfi štap",
            FontSize = 96,
            Weight = FontWeight.Black,
            Color = Color.White,
            OutlineColor = new Color(0.1f, 0.15f, 0.35f),
            OutlineWidth = 4,
        });
    }

    /// <summary>A stand-in item when the item art is missing: a red disc with a green leaf on its upper right.</summary>
    private static Sprite Generated()
    {
        const int size = 256;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Offset of the pixel's first byte: x = 2, y = 1 gives (256 + 2) × 4 = 1032.
                var i = (y * size + x) * 4;
                // Offsets from the disc's centre (128, 140) and from the leaf's centre (170, 40).
                float dx = x - 128, dy = y - 140, lx = x - 170, ly = y - 40;
                // The disc is tested first and so covers the leaf where they overlap. Dividing lx²
                // by 4 makes the leaf 40 pixels to each side and 20 up and down: pixel (200, 40)
                // is outside the disc, and 30² / 4 = 225 is below 400, so it is green. Pixels in
                // neither shape keep their zero bytes and are transparent.
                if (dx * dx + dy * dy < 100 * 100) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (220, 40, 40, 255);
                else if (lx * lx / 4 + ly * ly < 20 * 20) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (60, 170, 60, 255);
            }
        return new Sprite("Generated Apple", size, size, pixels, 256f);
    }

    /// <summary>A bar from red on the left to green on the right: a half fill must show only red to yellow.</summary>
    private static Sprite Gradient()
    {
        const int width = 256, height = 16;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                // Divided by width - 1, so the last column reaches exactly 1.
                var t = x / (width - 1f);
                // Red stays full over the left half and then falls, while green rises over the
                // left half and then stays full. At t = 0 the pair is (255, 0), near the middle
                // both are about 255, which is yellow, and at t = 1 it is (0, 255).
                pixels[i] = (byte)(255 * Math.Min(1f, 2f - 2f * t));
                pixels[i + 1] = (byte)(255 * Math.Min(1f, 2f * t));
                pixels[i + 2] = 40;
                pixels[i + 3] = 255;
            }
        return new Sprite("Gradient", width, height, pixels, 100f);
    }

    /// <summary>A rounded panel: white inside a dark border, made for nine-slicing with 24-pixel edges.</summary>
    private static Sprite Panel()
    {
        const int size = 64, radius = 20, edge = 6;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // The nearest point of the inner square from 20 to 44, measured from the pixel's
                // centre. Along a straight side only one axis differs from it, at a corner both
                // do, which is what rounds the corner.
                float cx = Math.Clamp(x + 0.5f, radius, size - radius), cy = Math.Clamp(y + 0.5f, radius, size - radius);
                // Depth inside the rounded outline, negative outside it. For x = 0 halfway down
                // the side it is 20 - 19.5 = 0.5; for the corner pixel (0, 0) it is about -7.6.
                var d = radius - MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                var i = (y * size + x) * 4;
                // On a straight side pixels 0 to 5 have depths 0.5 to 5.5 and are dark; pixel 6,
                // at 6.5, is the first light one.
                var inside = d >= edge;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = inside ? (byte)250 : (byte)40;
                // Depth doubles as coverage over the outermost pixel and smooths the edge: 0.5
                // gives alpha 127, 1 or more gives 255, and below 0 gives 0.
                pixels[i + 3] = (byte)(Math.Clamp(d, 0f, 1f) * 255);
            }
        return new Sprite("Panel", size, size, pixels, 100f);
    }
}
