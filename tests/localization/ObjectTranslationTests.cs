/*
 * Checks the translation table: the rows in TranslationRows, the map that ObjectTranslation.Fill
 * builds from them, and Translate, which looks a text up in that map by language, 0 for English
 * and 1 for Serbian. The map is held in a static field, so a test that looks something up calls
 * Fill first instead of relying on an earlier test. One test compares only the rows, and the last
 * one runs two scenes to see the component rebuild the map at scene start.
 */
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Localization;

/// <summary>
/// The map is static, and xUnit does not run tests of one collection in parallel, so classes that
/// share this collection cannot replace each other's map in the middle of a test.
/// </summary>
[Collection(ClassLevelState.Name)]
public class ObjectTranslationTests
{
    [Fact]
    public void Fill_makes_201_rows_with_the_english_text_as_key_and_entry_0()
    {
        ObjectTranslation.Fill();
        var map = ObjectTranslation.wordDictionary!;
        // There are 170 item rows and 31 label rows, so a count of 201 also shows that no two rows
        // share an English key.
        Assert.Equal(201, map.Count);
        Assert.All(map, kv =>
        {
            Assert.Equal(2, kv.Value.Length);
            // The key is repeated as entry 0, which is how a lookup in English gives back the same
            // text.
            Assert.Equal(kv.Key, kv.Value[0]);
            Assert.False(string.IsNullOrWhiteSpace(kv.Value[1]));
        });
        // These four rows pin the layout by index: items fill 0 to 169 and labels 170 to 200. The
        // Take(170) and Skip(170) calls in this class depend on that split.
        Assert.Equal("9", TranslationRows.All[0].English);
        Assert.Equal("Yellow Tape", TranslationRows.All[169].English);
        Assert.Equal("PLAY", TranslationRows.All[170].English);
        Assert.Equal("COOL DOWN YOUR FINGER", TranslationRows.All[200].English);
        // The item names are alphabetical but for "Ski Pole", which follows "Snowboard".
        var items = TranslationRows.All.Take(170).Select(r => r.English).ToList();
        // If "Snowboard" were missing, IndexOf would give -1 and the next line would read
        // items[0], which is "9", so the test would still fail.
        var snowboard = items.IndexOf("Snowboard");
        Assert.Equal("Ski Pole", items[snowboard + 1]);
        items.RemoveAt(snowboard + 1);
        // With the one exception removed, the list must equal its own sorted copy. Case has to be
        // ignored: a plain ordinal sort would put "CD" before "Cap", because capital D comes
        // before small a.
        Assert.Equal(items.Order(StringComparer.OrdinalIgnoreCase), items);
    }

    [Fact]
    public void Labels_titles_and_messages_read_exactly()
    {
        string[] serbian =
        [
            "IGRAJ", "MUZIKA", "EFEKTI", "SAČUVAJ", "POLITIKA PRIVATNOSTI", "PODELI", "PODEŠAVANJA", "JEZIK", "JOŠ IGARA", "OCENI IGRU",
            "Brza hrana", "Pakovanje", "Prtljag", "Restoran", "Jahta", "Hotelska soba", "Recepcija",
            "PAUZA", "MENI", "NASTAVI", "ODLIČNO", "NABAVI ZLATNIKE", "NADJENO", "NE", "DA",
            "OSTALI STE BEZ ZLATNIKA. ODGLEDAJTE REKLAMU DA DOBIJETE 40 ZLATNIKA?",
            "poena", "poeni do sledećeg nivoa", "ukupni poeni", "Otključan sledeći nivo", "OHLADI PRSTE",
        ];
        // Each entry pairs with the Serbian one at the same position, so a label must be added to
        // both arrays at the same index.
        string[] english =
        [
            "PLAY", "MUSIC", "SFX", "DONE", "PRIVACY POLICY", "SHARE", "SETTINGS", "LANGUAGE", "MORE GAMES", "RATE GAME",
            "Diner", "Packing", "Luggage", "Restaurant", "Yacht", "Hotel Room", "Hotel Lobby",
            "PAUSE", "MENU", "CONTINUE", "COMPLETE", "GET COINS", "FOUND", "NO", "YES",
            "OUT OF COINS. WATCH VIDEO TO GET 40 COINS?",
            "points", "points to next board", "total game points", "Next Level Unlocked", "COOL DOWN YOUR FINGER",
        ];
        // Zip stops at the shorter array, so an entry forgotten in one of them gives 30 pairs
        // against 31 rows and fails here.
        Assert.Equal(english.Zip(serbian), TranslationRows.All.Skip(170).Select(r => (r.English, r.Serbian)));
    }

    /// <summary>
    /// Several English keys may share one Serbian word, as "Cap" and "Baseball Cap" both give
    /// "Kačket", so a Serbian text does not lead back to a single key.
    /// </summary>
    [Theory]
    [InlineData("9", "9")]
    [InlineData("Banana", "Banana")]
    [InlineData("CD", "CD")]
    [InlineData("Laptop", "Laptop")]
    [InlineData("Mop", "Mop")]
    [InlineData("Radio", "Radio")]
    [InlineData("Spatula", "Spatula")]
    [InlineData("Baseball Cap", "Kačket")]
    [InlineData("Cap", "Kačket")]
    [InlineData("Joker", "Džoker")]
    [InlineData("Playing Card", "Džoker")]
    [InlineData("Music Note", "Nota")]
    [InlineData("Note", "Nota")]
    [InlineData("Remote", "Daljinski")]
    [InlineData("Remote Control", "Daljinski")]
    [InlineData("Running Shoes", "Patike")]
    [InlineData("Sneakers", "Patike")]
    [InlineData("Shirt", "Majica")]
    [InlineData("T Shirt", "Majica")]
    [InlineData("Nine", "Devet")]
    [InlineData("Number 9", "Broj 9")]
    [InlineData("Skiis", "Skije")]
    [InlineData("Rubik's Cube", "Rubikova kocka")]
    [InlineData("Women's Shoes", "Ženske cipele")]
    [InlineData("Clock", "Zidni sat")]
    [InlineData("Watch", "Ručni sat")]
    [InlineData("Melon Slice", "Lubenica")]
    [InlineData("Measuring Tool", "Lenjir")]
    [InlineData("Corkscrew", "Otvarač za vino")]
    [InlineData("Clothes Hanger", "Ofinger")]
    [InlineData("Pen", "Penkalo")]
    [InlineData("Notepad", "Notes")]
    [InlineData("Chain Lock", "Katanac")]
    [InlineData("Tassel", "Ukras")]
    [InlineData("Selfie Stick", "Selfi štap")]
    [InlineData("Apple", "Jabuka")]
    [InlineData("Key", "Ključ")]
    [InlineData("Keys", "Ključevi")]
    [InlineData("Umbrella", "Kišobran")]
    [InlineData("Black Umbrella", "Crni kišobran")]
    public void Fixed_item_rows(string key, string serbian)
    {
        ObjectTranslation.Fill();
        Assert.Equal(serbian, ObjectTranslation.Translate(key, 1));
        Assert.Equal(key, ObjectTranslation.Translate(key, 0));
    }

    /// <summary>
    /// A text that is no key comes back unchanged: "Play" differs from "PLAY" by case, and
    /// "Daljinski" is a value, not a key. So does a key asked for in language 2 or -1, which lie
    /// outside the two entries of a row.
    /// </summary>
    [Theory]
    [InlineData("Play", 1, "Play")]
    [InlineData("PLAY", 1, "IGRAJ")]
    [InlineData("PLAY", 0, "PLAY")]
    [InlineData("Daljinski", 1, "Daljinski")]
    [InlineData("apple", 1, "apple")]
    [InlineData("COOL DOWN YOUR FINGER", 1, "OHLADI PRSTE")]
    [InlineData("COOL DOWN YOUR FINGER", 0, "COOL DOWN YOUR FINGER")]
    [InlineData("Apple", 2, "Apple")]
    [InlineData("Apple", -1, "Apple")]
    public void Lookup_is_exact_and_leaves_other_texts_alone(string text, int language, string shown)
    {
        ObjectTranslation.Fill();
        Assert.Equal(shown, ObjectTranslation.Translate(text, language));
    }

    [Fact]
    public void Every_scene_start_builds_a_fresh_map_and_logs_the_selfie_stick_row()
    {
        ObjectTranslation.Fill();
        // Keeping the map from the direct call lets the test show that a scene start replaces the
        // object and does not merely refill it.
        var before = ObjectTranslation.wordDictionary;
        var host = new HeadlessHost();
        host.Runtime.Director.Register("A", s => s.Create("t").AddComponent<ObjectTranslation>());
        host.Runtime.Director.Register("B", s => s.Create("t").AddComponent<ObjectTranslation>());
        host.Runtime.Start("A");
        host.Frame();
        host.Runtime.Director.Load("B");
        host.Frames(2);
        Assert.NotSame(before, ObjectTranslation.wordDictionary);
        Assert.Equal(201, ObjectTranslation.wordDictionary!.Count);
        // One line comes from the start of scene A and one from B. The direct Fill above ran
        // before this host existed.
        Assert.Equal(2, host.Runtime.Log.Lines.Count(l => l == "Selfi štap"));
    }
}
