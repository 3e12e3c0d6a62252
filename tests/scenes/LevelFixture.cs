using System.Numerics;
using System.Text.Json;
using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>
/// A small level on disk (a 20×10 board and one-unit square items where the test puts them), built into a running
/// game through the real level scene builder. Pictures decode to solid squares, so no art is needed.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("picturehunt-level").FullName;

    public LevelFixture(IEnumerable<(string Name, float X, float Y)> items, string mode = "w", int? difficulty = 4, int coins = 80,
        int language = 0, int width = 1920, int height = 1080, int seed = 7)
    {
        ClassLevelState.Reset();
        Directory.CreateDirectory(Path.Combine(root, "boards"));
        Directory.CreateDirectory(Path.Combine(root, "items"));
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        File.WriteAllBytes(Path.Combine(root, "boards", "level1.png"), [0]);
        var list = items.Select(i =>
        {
            File.WriteAllBytes(Path.Combine(root, "items", i.Name + ".png"), [1]);
            return new { name = i.Name, sprite = $"items/{i.Name}.png", x = i.X, y = i.Y, scale = 1, rotation = 0 };
        }).ToList();
        File.WriteAllText(Path.Combine(root, "levels", "level1.json"), JsonSerializer.Serialize(new
        {
            title = "Fixture", board = "boards/level1.png", boardPixelsPerUnit = 19.2, itemPixelsPerUnit = 16, items = list,
        }));

        Host = new HeadlessHost(seed);
        Runtime.Screen.Width = width;
        Runtime.Screen.Height = height;
        Runtime.Sprites.Decoder = new SolidDecoder();
        var s = Runtime.Settings;
        s.SetString("PreviousLevel", "Level1w");
        s.SetString("GameMode", mode);
        s.SetInt("GlobalPoints", coins);
        s.SetInt("Language", language);
        if (difficulty is { } d) s.SetInt("Level1" + mode, d);
        GameScenes.Register(Runtime, root);
        Runtime.Start("Level1");
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public Scene Scene => Runtime.ActiveScene!;

    public Randomizer Randomizer => Scene.FindAllComponents<Randomizer>().Single();

    public SceneObject Board => Scene.Find("board")!;

    public Camera Camera => Scene.Find("Main Camera")!.GetComponent<Camera>()!;

    public SceneObject Item(int index) => Board.GetChild(index);

    /// <summary>The open items in list order.</summary>
    public IReadOnlyList<SceneObject> Open => Randomizer.randomNumbers.Select(Item).ToList();

    public Vector2 ScreenOf(SceneObject o) => ScreenOf(o.Transform.Position);

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    public void Tap(SceneObject o) => Host.Tap(ScreenOf(o));

    /// <summary>A tap on the picture where nothing lies (the fixture leaves the board's lower left corner empty).</summary>
    public void Miss() => Host.Tap(ScreenOf(new Vector3(-7f, -2.6f, 0)));

    public int Coins => Runtime.Settings.GetInt("GlobalPoints");

    public string TextOf(string name) => Scene.Find(name)!.GetComponent<PictureHunt.Platform.Ui.Text>()!.Content;

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>Every board is 384×192 pixels, every other picture a 16-pixel opaque square.</summary>
    private sealed class SolidDecoder : IImageDecoder
    {
        public DecodedImage Decode(byte[] encoded)
        {
            var (w, h) = encoded.Length == 1 && encoded[0] == 0 ? (384, 192) : (16, 16);
            var pixels = new byte[w * h * 4];
            for (var i = 0; i < pixels.Length; i += 4)
            {
                pixels[i] = 200;
                pixels[i + 1] = 120;
                pixels[i + 2] = 60;
                pixels[i + 3] = 255;
            }
            return new DecodedImage(w, h, pixels);
        }
    }

    /// <summary>Items spread over the middle of a 16:9 view, clear of the HUD: row y = 1.5 and row y = -1.</summary>
    public static IEnumerable<(string, float, float)> Grid(int count, params string[] names)
    {
        string[] pool = names.Length > 0 ? names : ["Apple", "Key", "Bat", "Book", "Boots", "Bow", "Button", "Cable", "Cactus", "Camera", "Candy", "Car"];
        for (var i = 0; i < count; i++) yield return (pool[i], -6f + 2f * (i % 6), i < 6 ? 1.5f : -1f);
    }
}
