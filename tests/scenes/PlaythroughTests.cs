/*
 * Plays each shipped level from its first frame to the Summary scene, for every mode and item
 * count that Runs yields. The test writes the settings, starts the level, then keeps tapping the
 * first open item until the Randomizer's list is empty. On the way it zooms and drags once, and
 * zooms out again. Afterwards it checks the coins, the stored results and the scene change.
 */
using System.Numerics;
using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>Every shipped level played to the end as a player would: taps on the listed items, with zooming and panning.</summary>
[Collection(ClassLevelState.Name)]
public class PlaythroughTests
{
    /// <summary>
    /// Five modes times the counts 4 to 8 make 25 runs for each level.
    /// </summary>
    public static TheoryData<int, int, string> Runs()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (number, _) in GameScenes.LevelFiles(RealAssets.Root))
            foreach (var mode in new[] { "w", "b", "u", "s", "r" })
                for (var count = 4; count <= 8; count++)
                    data.Add(number, count, mode);
        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_run_plays_through(int level, int count, string mode)
    {
        ClassLevelState.Reset();
        // A fixed seed makes a run repeatable: level 3 with 5 items gets 305, the same in all five
        // modes.
        var host = new HeadlessHost(seed: level * 100 + count);
        var runtime = host.Runtime;
        var s = runtime.Settings;
        s.SetString("PreviousLevel", "Level1w");
        s.SetString("GameMode", mode);
        // The item count must be stored before Start; the counter check below confirms that the
        // level picked it up.
        s.SetInt($"Level{level}{mode}", count);
        s.SetInt("GlobalPoints", 80);
        GameScenes.Register(runtime, RealAssets.Root);
        runtime.Director.Register("Summary", _ => { });
        host.System!.InternetReachable = false;
        runtime.Start($"Level{level}");
        host.Frame();
        var scene = runtime.ActiveScene!;
        var randomizer = scene.FindAllComponents<Randomizer>().Single();
        var board = scene.Find("board")!;
        var camera = scene.Find("Main Camera")!.GetComponent<Camera>()!;
        Assert.Equal($"0 / {count}", Counter(scene));

        var found = 0;
        while (randomizer.randomNumbers.Count > 0)
        {
            // Stops the loop with a clear message if finds do not empty the list.
            Assert.True(found < count, "more finds than the run asks for");
            var item = board.GetChild(randomizer.randomNumbers[0]);
            // Done once, for the second item, so finds are tested both in the starting view and in
            // a zoomed one.
            if (found == 1)
            {
                // Zoom in on the next item with the wheel, then drag it back toward the middle of the screen.
                host.Next.MousePosition = ScreenOf(camera, TapPoint(item));
                host.Next.Wheel = 4;
                host.Frames(3);
                Assert.True(board.Transform.LocalScale.X > 1.3f);
                var middle = new Vector2(runtime.Screen.Width / 2f, runtime.Screen.Height / 2f);
                // Measured again after the zoom, which may have moved the item on screen.
                var by = middle - ScreenOf(camera, TapPoint(item));
                host.PointerDown(middle);
                host.Frame();
                for (var i = 1; i <= 15; i++)
                {
                    // Moves in 15 even steps, one a frame; at i = 15 the whole distance is
                    // covered.
                    host.PointerMove(middle + by * i / 15f);
                    host.Frame();
                }
                host.PointerUp(middle + by);
                host.Frame();
            }
            var tap = ScreenOf(camera, TapPoint(item));
            // Asked before the tap, so an item covered by the HUD is named here and not seen as a
            // tap that failed.
            Assert.False(runtime.Ui.IsPointerOverUi(tap), $"{item.Name} lies under the HUD at {tap}");
            host.Tap(tap);
            Assert.DoesNotContain(item.SiblingIndex, randomizer.randomNumbers);
            found++;
            Assert.Equal($"{found} / {count}", Counter(scene));
            if (found == 2)
            {
                board.GetComponent<PictureHunt.Board.BoardPinchZoom>()!.ZoomOut();
                host.Frame();
            }
        }
        Assert.Equal(count, found);
        // Each find pays one coin, so a run of 8 ends at 88.
        Assert.Equal(80 + count, s.GetInt("GlobalPoints"));
        host.Frame();
        Assert.Equal($"Level{level}{mode}", s.GetString("PreviousLevel"));
        // The stored result is one more than the finds: 9 for a run of 8.
        Assert.Equal(count + 1, s.GetInt($"Level{level}{mode}TempPoints"));
        host.RunFor(2.1);
        Assert.Equal("Summary", runtime.ActiveScene!.Name);
    }

    private static string Counter(Scene scene) => scene.Find("ItemsFound")!.GetComponent<PictureHunt.Platform.Ui.Text>()!.Content;

    private static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>An opaque pixel of the item's picture near its middle, in world units: the pivot may lie in a hole.</summary>
    private static Vector3 TapPoint(SceneObject item)
    {
        var sprite = item.GetComponent<SpriteRenderer>()!.Sprite!;
        // Stays the answer if no sampled pixel is opaque enough.
        var best = (X: sprite.Width / 2, Y: sprite.Height / 2);
        var bestDistance = int.MaxValue;
        // Samples every second pixel in both directions and keeps the one nearest the middle with
        // an alpha of at least 200; squared distances are enough for comparing.
        for (var y = 0; y < sprite.Height; y += 2)
            for (var x = 0; x < sprite.Width; x += 2)
            {
                if (sprite.AlphaAt(x, y) < 200) continue;
                var d = (x - sprite.Width / 2) * (x - sprite.Width / 2) + (y - sprite.Height / 2) * (y - sprite.Height / 2);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = (x, y);
                }
            }
        // The added half aims at the pixel's centre; TransformPoint then applies the item's place,
        // turn and scale, including the board's current zoom.
        var local = sprite.GridToLocal(best.X + 0.5f, best.Y + 0.5f);
        return item.Transform.TransformPoint(new Vector3(local, 0));
    }
}
