/*
 * Checks the panel that lists the open items: which template each mode uses, how a word is
 * reversed or mirrored, the language of the names, and how entries shift after a find. The entry
 * in slot i belongs to the item at position i of the Randomizer's open list, and the tests lean on
 * that pairing to match the two.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Level;

[Collection(ClassLevelState.Name)]
public class ItemListTests
{
    /// <summary>
    /// The holder may carry other children, and an entry removed by a find can still be among them
    /// marked as destroyed, so both are filtered out.
    /// </summary>
    private static List<SceneObject> Entries(LevelFixture f) =>
        f.Scene.Find("itemsHolder")!.Children.Where(c => c.Tag == "itemL" && !c.IsDestroyed).ToList();

    private static string Word(SceneObject entry) => entry.FindChild("Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The template pos shows a word and pos1 a silhouette, for which the sx and sy columns are not
    /// read. Mode r takes its style from the difficulty: 4 and 7 look like w, 6 like b, and 5, 8 or
    /// none like s.
    /// </summary>
    [Theory]
    [InlineData("w", 4, "pos", 1, 1)]
    [InlineData("b", 4, "pos", -1, 1)]
    [InlineData("u", 4, "pos", 1, -1)]
    [InlineData("s", 4, "pos1", 1, 1)]
    [InlineData("r", 4, "pos", 1, 1)]
    [InlineData("r", 5, "pos1", 1, 1)]
    [InlineData("r", 6, "pos", -1, 1)]
    [InlineData("r", 7, "pos", 1, 1)]
    [InlineData("r", 8, "pos1", 1, 1)]
    [InlineData("r", null, "pos1", 1, 1)]
    public void Each_mode_lists_the_open_items_in_its_style_on_the_four_slots(string mode, int? difficulty, string template, float sx, float sy)
    {
        using var f = new LevelFixture(LevelFixture.Grid(8), mode, difficulty);
        var entries = Entries(f);
        // The slots are 383 apart, starting at 200.
        Assert.Equal([200f, 583f, 966f, 1349f], entries.Select(e => e.Transform.LocalPosition.X));
        Assert.All(entries, e => Assert.Equal(template + "(Clone)", e.Name));
        for (var i = 0; i < 4; i++)
        {
            var item = f.Open[i];
            if (template == "pos")
            {
                var text = entries[i].FindChild("Text")!;
                Assert.Equal((sx, sy), (text.Transform.LocalScale.X, text.Transform.LocalScale.Y));
                // Only the upside-down style also reverses the letters; the mirrored one keeps the
                // spelling and turns the x scale.
                var name = sy < 0 ? new string(item.Name.Reverse().ToArray()) : item.Name;
                Assert.Equal(name, Word(entries[i]));
            }
            else
            {
                var image = entries[i].GetChild(0).GetComponent<Image>()!;
                // The silhouette is the item's own sprite painted opaque black, so the shape
                // matches the one on the board.
                Assert.Same(item.GetComponent<SpriteRenderer>()!.Sprite, image.Sprite);
                Assert.True(image.PreserveAspect);
                Assert.True(image.Border.IsEmpty, "a silhouette is drawn whole, not nine-sliced");
                Assert.Equal(new Color(0, 0, 0, 1), image.Color);
            }
        }
    }

    /// <summary>
    /// Fixed words spell out the result that the mode table above computes.
    /// </summary>
    [Theory]
    [InlineData("u", "elppA", 1, -1)]
    [InlineData("b", "Apple", -1, 1)]
    public void Apple_reversed_upside_down_and_mirrored(string mode, string shown, float sx, float sy)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4, "Apple", "Book", "Key", "Bat"), mode);
        // Apple has sibling index 0, and where 0 stands in randomNumbers is its slot. Four items
        // fill four draws, so it is sure to be there.
        var apple = Entries(f)[f.Randomizer.randomNumbers.IndexOf(0)];
        Assert.Equal(shown, Word(apple));
        var scale = apple.FindChild("Text")!.Transform.LocalScale;
        Assert.Equal((sx, sy), (scale.X, scale.Y));
    }

    /// <summary>
    /// 0 and 1 are stored languages with their own word; 7 is none and falls back to the English
    /// name.
    /// </summary>
    [Theory]
    [InlineData(0, "Apple")]
    [InlineData(1, "Jabuka")]
    [InlineData(7, "Apple")]
    public void Names_are_shown_in_the_stored_language_and_any_other_number_reads_as_english(int language, string shown)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4, "Apple", "Key", "Bat", "Book"), language: language);
        Assert.Equal(shown, Word(Entries(f)[f.Randomizer.randomNumbers.IndexOf(0)]));
    }

    /// <summary>
    /// Only the list depends on the mode; finds are still counted.
    /// </summary>
    [Fact]
    public void An_unknown_mode_lists_nothing_yet_the_run_goes_on()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), "q");
        Assert.Empty(Entries(f));
        f.Tap(f.Open[0]);
        Assert.Equal("1 / 4", f.TextOf("ItemsFound"));
        Assert.Empty(Entries(f));
    }

    /// <summary>
    /// Six finds with four open leave replacements to draw. Finding the second item moves the third
    /// and fourth to slots 1 and 2, counted from 0, and the new item joins at slot 3.
    /// </summary>
    [Fact]
    public void A_find_moves_the_later_entries_up_a_slot_and_a_replacement_takes_the_last()
    {
        using var f = new LevelFixture(LevelFixture.Grid(8), difficulty: 6);
        var before = f.Open.Select(o => o.Name).ToList();
        f.Tap(f.Open[1]);
        f.Host.Frame();
        var entries = Entries(f);
        Assert.Equal([200f, 583f, 966f, 1349f], entries.Select(e => e.Transform.LocalPosition.X));
        Assert.Equal([before[0], before[2], before[3]], entries.Take(3).Select(Word));
        Assert.Equal(f.Open[3].Name, Word(entries[3]));
        // The newcomer must be an item that was not listed before the find.
        Assert.DoesNotContain(Word(entries[3]), before);
    }

    /// <summary>
    /// Four items have no reserve, so each find shortens the list until it is empty.
    /// </summary>
    [Fact]
    public void The_last_find_with_no_replacement_leaves_an_empty_panel()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        while (f.Open.Count > 0) f.Tap(f.Open[0]);
        f.Host.Frame();
        Assert.Empty(Entries(f));
    }
}
