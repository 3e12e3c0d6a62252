using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>What the level run relies on in every shipped level file.</summary>
[Collection(ClassLevelState.Name)]
public class LevelContentTests
{
    private const float HalfViewWidth16By9 = 16f / 9f * 5f;

    // Nobody can pan at the minimum zoom, so an item that can be listed there lies whole inside what the screen shows:
    // a 16:9 screen shows the band (with a little margin); a wider one shows the board's whole width.
    private const float ViewEdge16By9 = 8.85f;
    private const float BoardEdge = 10f;

    // A 2400 × 1080 screen starts at zoom 1.111; its found counter covers the screen above y 3.95, its item panel below −3.1.
    private const float WideZoom = 1.111f;
    private const float TopBarEdge = 3.95f;
    private const float ItemPanelEdge = -3.1f;

    [Fact]
    public void There_are_level_files() => Assert.NotEmpty(GameScenes.LevelFiles(RealAssets.Root));

    [Theory]
    [MemberData(nameof(RealAssets.LevelNumbers), MemberType = typeof(RealAssets))]
    public void A_level_file_is_valid_and_has_enough_items_in_the_view_band(int number)
    {
        var level = LevelFile.Read(Path.Combine(RealAssets.Root, "levels", $"level{number}.json"), RealAssets.Root);
        // At the minimum zoom of a 16:9 screen (1.00001) an eight-item run draws from the band, plus room to spare.
        var inBand = level.Items.Count(i => MathF.Abs(i.X * 1.00001f) < HalfViewWidth16By9);
        Assert.True(inBand >= 12, $"level {number}: only {inBand} items inside the view band");
    }

    [Theory]
    [MemberData(nameof(RealAssets.LevelNumbers), MemberType = typeof(RealAssets))]
    public void Item_outlines_do_not_overlap_and_the_board_fills_the_view(int number)
    {
        var board = StartLevel(number).Find("board")!;
        var boardSize = board.GetComponent<SpriteRenderer>()!.WorldBounds.Size;
        Assert.Equal(new Vector2(20, 10), boardSize);
        var items = board.Children.ToList();
        foreach (var item in items) item.AddComponent<PolygonCollider>();
        var overlaps = new List<string>();
        for (var a = 0; a < items.Count; a++)
        {
            for (var b = a + 1; b < items.Count; b++)
            {
                if (Overlap(items[a], items[b]) is { } at) overlaps.Add($"{items[a].Name} and {items[b].Name} at {at}");
            }
        }
        Assert.True(overlaps.Count == 0, $"level {number}: " + string.Join("; ", overlaps));
    }

    [Theory]
    [MemberData(nameof(RealAssets.LevelNumbers), MemberType = typeof(RealAssets))]
    public void Every_item_is_wholly_on_screen_and_clear_of_the_bars_wherever_it_can_be_listed(int number)
    {
        var board = StartLevel(number).Find("board")!;
        var boardBounds = board.GetComponent<SpriteRenderer>()!.WorldBounds;
        var unit = boardBounds.Size.X / 20;
        var faults = new List<string>();
        foreach (var item in board.Children)
        {
            // The item's whole rotated sprite, in board units at scale 1.
            var drawn = item.GetComponent<SpriteRenderer>()!.WorldBounds;
            var min = (drawn.Min - boardBounds.Center) / unit;
            var max = (drawn.Max - boardBounds.Center) / unit;
            var centre = (min.X + max.X) / 2;
            var inBand = MathF.Abs(centre * 1.00001f) < HalfViewWidth16By9;
            var edge = inBand ? ViewEdge16By9 : BoardEdge;
            var reach = MathF.Max(-min.X, max.X);
            if (reach > edge) faults.Add($"{item.Name} at x {centre:0.000} reaches x ±{reach:0.000}, past {edge}");
            if (max.Y * WideZoom > TopBarEdge) faults.Add($"{item.Name}: top {max.Y:0.000} goes under the found counter when zoomed {WideZoom}");
            if (min.Y * WideZoom < ItemPanelEdge) faults.Add($"{item.Name}: bottom {min.Y:0.000} goes under the item panel when zoomed {WideZoom}");
        }
        Assert.True(faults.Count == 0, $"level {number}: " + string.Join("; ", faults));
    }

    private static Scene StartLevel(int number)
    {
        ClassLevelState.Reset();
        var host = new HeadlessHost();
        GameScenes.Register(host.Runtime, RealAssets.Root);
        host.Runtime.Start($"Level{number}");
        return host.Runtime.ActiveScene!;
    }

    /// <summary>A point inside both outlines, probed on a fine grid over the two pictures' common box.</summary>
    private static Vector2? Overlap(SceneObject a, SceneObject b)
    {
        var ba = a.GetComponent<SpriteRenderer>()!.WorldBounds;
        var bb = b.GetComponent<SpriteRenderer>()!.WorldBounds;
        var min = Vector2.Max(ba.Min, bb.Min);
        var max = Vector2.Min(ba.Max, bb.Max);
        if (min.X >= max.X || min.Y >= max.Y) return null;
        var ca = a.GetComponent<PolygonCollider>()!;
        var cb = b.GetComponent<PolygonCollider>()!;
        const float step = 0.02f;
        for (var x = min.X; x <= max.X; x += step)
            for (var y = min.Y; y <= max.Y; y += step)
            {
                var p = new Vector2(x, y);
                if (ca.OverlapPoint(p) && cb.OverlapPoint(p)) return p;
            }
        return null;
    }
}
