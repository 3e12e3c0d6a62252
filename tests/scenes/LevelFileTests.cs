/*
 * Feeds LevelFile.Read small level files, good and faulty, and checks the values or the error text
 * that comes back. The test runner makes a new instance for each case, so the constructor lays out
 * a fresh temporary assets folder and Dispose removes it. Item builds the JSON of one item, Write
 * puts the whole file in place and returns its path.
 */
using PictureHunt.Scenes;

namespace PictureHunt.Tests.Scenes;

public sealed class LevelFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("levelfile").FullName;

    public LevelFileTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "boards"));
        Directory.CreateDirectory(Path.Combine(root, "items"));
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        // One byte is enough for a picture here: the good file below reads without error, so the
        // reader does not decode them.
        File.WriteAllBytes(Path.Combine(root, "boards", "level1.png"), [1]);
        foreach (var n in new[] { "Apple", "Key", "Bat", "Book" }) File.WriteAllBytes(Path.Combine(root, "items", n + ".png"), [1]);
    }

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>
    /// The numbers are passed as raw JSON text, so a case can also write a wrong type: x given as
    /// "\"1\"" becomes a string in the file. An empty sprite means items/ plus the name.
    /// </summary>
    private static string Item(string name, string sprite = "", string x = "1.5", string scale = "0.8") =>
        $$"""{"name":"{{name}}","sprite":"{{(sprite.Length > 0 ? sprite : $"items/{name}.png")}}","x":{{x}},"y":-2,"scale":{{scale}},"rotation":15}""";

    private string Write(string board, params string[] items)
    {
        var path = Path.Combine(root, "levels", "level1.json");
        File.WriteAllText(path, $$"""{"title":"Diner","board":"{{board}}","boardPixelsPerUnit":192,"itemPixelsPerUnit":256,"items":[{{string.Join(",", items)}}]}""");
        return path;
    }

    [Fact]
    public void A_good_file_reads_into_plain_values()
    {
        var level = LevelFile.Read(Write("boards/level1.png", Item("Apple"), Item("Key"), Item("Bat"), Item("Book")), root);
        Assert.Equal("Diner", level.Title);
        Assert.Equal(192f, level.BoardPixelsPerUnit);
        Assert.Equal(new LevelItem("Apple", "items/Apple.png", 1.5f, -2f, 0.8f, 15f), level.Items[0]);
        Assert.Equal(4, level.Items.Count);
    }

    /// <summary>
    /// The changed item is the fourth in the file and is reported as item 3, so the messages count
    /// from zero.
    /// </summary>
    [Theory]
    [InlineData("missing board", "board picture 'boards/none.png' does not exist")]
    [InlineData("unknown name", "item 3 'Gizmo': name is not a key of the item name dictionary")]
    [InlineData("wrong case", "item 3 'apple': name is not a key of the item name dictionary")]
    [InlineData("missing sprite", "item 3 'Book': sprite 'items/Nothing.png' does not exist")]
    [InlineData("zero scale", "item 3 'Book': scale 0 is not positive")]
    [InlineData("text number", "item 3 'Book': 'x' is missing or not a sane number")]
    [InlineData("too few", "only 3 items; a run draws four")]
    public void A_fault_is_reported_with_the_file_and_the_item(string fault, string message)
    {
        var board = fault == "missing board" ? "boards/none.png" : "boards/level1.png";
        // Each case breaks one thing only: Gizmo and apple point at pictures that exist, so just
        // their names are at fault.
        var last = fault switch
        {
            "unknown name" => Item("Gizmo", "items/Book.png"),
            "wrong case" => Item("apple", "items/Apple.png"),
            "missing sprite" => Item("Book", "items/Nothing.png"),
            "zero scale" => Item("Book", scale: "0"),
            "text number" => Item("Book", x: "\"1\""),
            _ => Item("Book"),
        };
        var items = fault == "too few" ? new[] { Item("Apple"), Item("Key"), Item("Bat") } : [Item("Apple"), Item("Key"), Item("Bat"), last];
        var path = Write(board, items);
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Read(path, root));
        Assert.StartsWith(path, e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Broken_json_names_the_file()
    {
        var path = Path.Combine(root, "levels", "level1.json");
        // The text stops after the colon, so parsing fails before any field can be checked.
        File.WriteAllText(path, "{\"title\":");
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Read(path, root));
        Assert.StartsWith(path + ": not valid JSON", e.Message);
    }

    /// <summary>
    /// A number counts only in its plain positive form: level12.json gives 12, while a leading
    /// zero, zero itself, a letter or another prefix gives null.
    /// </summary>
    [Theory]
    [InlineData("level1.json", 1)]
    [InlineData("level12.json", 12)]
    [InlineData("level01.json", null)]
    [InlineData("level0.json", null)]
    [InlineData("levelx.json", null)]
    [InlineData("board1.json", null)]
    public void Level_numbers_come_from_the_file_name(string file, int? number) =>
        Assert.Equal(number, LevelFile.NumberOf(file));
}
