/*
 * Checks how the Randomizer picks open items: which ones are eligible, that none repeats, how many
 * finds complete a level, and that positions are read at the moment of the draw. randomNumbers
 * holds the sibling indices of the open items, at most four here. The tests read static run flags,
 * so they run in the serial collection.
 */
using PictureHunt.Level;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Level;

[Collection(ClassLevelState.Name)]
public class DrawTests
{
    private const float W = 1920f / 1080f * 5f;

    /// <summary>
    /// The band reaches w = 5 * 1920 / 1080, about 8.89, either side of the centre. Items exactly
    /// at w and -w are out, as is the one at 12; Bat, one float step inside, is in. That leaves
    /// indices 2 to 5.
    /// </summary>
    [Fact]
    public void Only_items_strictly_inside_the_band_are_drawn_and_a_draw_with_nothing_left_stops()
    {
        var w = (float)1920 / 1080 * 5f;
        var hair = MathF.BitDecrement(w);
        using var f = new LevelFixture(
            [("Apple", w, 0), ("Key", -w, 0), ("Bat", -hair, 1.5f), ("Book", -2, 1.5f), ("Boots", 0, 1.5f), ("Bow", 2, 1.5f), ("Cable", 12, 0)],
            difficulty: null);
        // The first frame's zoom limit lifts the board to 1.00001; the draws at scene start saw it at 1.
        f.Board.Transform.LocalScale = System.Numerics.Vector3.One;
        // Makes sure the position is exactly on the edge; a rounding step either way would test
        // something else.
        Assert.Equal(w, f.Item(0).Transform.Position.X);
        Assert.Equal(4, f.Randomizer.randomNumbers.Count);
        // Four are already open and nothing eligible remains, so these calls must log and return
        // instead of searching on.
        f.Randomizer.FindRandom();
        f.Randomizer.FindRandom();
        Assert.Equal([2, 3, 4, 5], f.Randomizer.randomNumbers.Order());
        Assert.Contains(f.Runtime.Log.Lines, l => l.Contains("can be drawn any more"));
    }

    /// <summary>
    /// Five items with four open leave one in reserve. The find brings it in, so the extra draw
    /// afterwards has nothing to add. Twenty seeds vary the order of the draws.
    /// </summary>
    [Fact]
    public void Draws_never_repeat_and_a_found_item_is_never_drawn_again()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var f = new LevelFixture(LevelFixture.Grid(5), difficulty: 5, seed: seed);
            Assert.Equal(4, f.Randomizer.randomNumbers.Distinct().Count());
            var first = f.Open[0];
            f.Tap(first);
            Assert.Equal("active", first.Tag);
            Assert.Equal(4, f.Randomizer.randomNumbers.Distinct().Count());
            Assert.DoesNotContain(first.SiblingIndex, f.Randomizer.randomNumbers);
            f.Randomizer.FindRandom();
            Assert.Equal(4, f.Randomizer.randomNumbers.Count);
        }
    }

    /// <summary>
    /// Without a difficulty the counter's total reads 0, yet four finds still finish the level.
    /// </summary>
    [Theory]
    [InlineData(null, "0 / 0", 4)]
    [InlineData(4, "0 / 4", 4)]
    [InlineData(5, "0 / 5", 5)]
    [InlineData(6, "0 / 6", 6)]
    [InlineData(7, "0 / 7", 7)]
    [InlineData(8, "0 / 8", 8)]
    public void The_item_count_decides_the_draws_and_the_counter(int? difficulty, string atStart, int finds)
    {
        using var f = new LevelFixture(LevelFixture.Grid(10), difficulty: difficulty);
        Assert.Equal(atStart, f.TextOf("ItemsFound"));
        Assert.Equal(4, f.Open.Count);
        var found = 0;
        // The cap of 20 ends the loop should finds stop shrinking the list.
        while (f.Randomizer.randomNumbers.Count > 0 && found < 20)
        {
            Assert.True(f.Open.Count <= 4);
            f.Tap(f.Open[0]);
            found++;
        }
        Assert.Equal(finds, found);
        Assert.Equal($"{finds} / {difficulty ?? 0}", f.TextOf("ItemsFound"));
        f.Host.Frame();
        Assert.True(Randomizer.flagDone);
    }

    /// <summary>
    /// Car at x = 9 lies just outside the band of about 8.89 at scene start. With scale 2 and
    /// offset -10 it stands at 9 * 2 - 10 = 8, inside, so the next draw can take it.
    /// </summary>
    [Fact]
    public void A_replacement_draw_sees_the_board_as_zoomed_and_panned_at_that_moment()
    {
        using var f = new LevelFixture([.. LevelFixture.Grid(4), ("Car", 9f, 0)], difficulty: 5);
        Assert.DoesNotContain(4, f.Randomizer.randomNumbers);
        f.Board.Transform.LocalScale = new(2, 2, 1);
        f.Board.Transform.LocalPosition = new(-10, 0, 0);
        var r = f.Randomizer;
        // Opens a slot by hand, so UpdateList draws without a tap and the board stays where the
        // test put it.
        r.randomNumbers.RemoveAt(0);
        r.itemsLeftCounter++;
        r.UpdateList();
        Assert.Equal(4, r.randomNumbers[^1]);
        Assert.Equal(8f, f.Item(4).Transform.Position.X, 4);
    }
}
