/*
 * Turns a level's JSON text into a record and refuses content that a run could not use. Read takes
 * the whole path: it loads the file, lets Parse check shape and types, then lets Validate check
 * meaning and look for the pictures on disk. LevelCatalog calls Parse alone, so a level can be
 * listed on the screens and still be refused when its scene is built. Parse and Validate gather
 * their faults in a list and throw them as one LevelFileException, while an unreadable file or
 * broken JSON stops at once.
 */
using System.Globalization;
using System.Text.Json;
using PictureHunt.Localization;

namespace PictureHunt.Scenes;

/// <summary>
/// A level's content file (assets/levels/levelN.json), read into plain values and checked before any scene object
/// is made: the board picture and every sprite exist, every item name is a dictionary key, numbers are sane.
/// </summary>
public sealed record LevelFile(string Path, string Title, string Board, float BoardPixelsPerUnit, float ItemPixelsPerUnit, IReadOnlyList<LevelItem> Items)
{
    /// <summary>
    /// Matching is ordinal, so an item name must agree with the English text of its translation row
    /// in case and spelling.
    /// </summary>
    private static readonly HashSet<string> ItemNames = new(TranslationRows.All.Select(r => r.English), StringComparer.Ordinal);

    /// <summary>The level number of a file named levelN.json, or null for any other name.</summary>
    public static int? NumberOf(string path)
    {
        // The full name is needed because Path alone means the record's own property here.
        var stem = System.IO.Path.GetFileNameWithoutExtension(path);
        // The order of the tests matters: stem[5] is read only after TryParse has found a digit
        // there, so plain "level" gives null instead of an index error. NumberStyles.None admits
        // digits only, without sign or spaces. "level12" gives 12, while "level0", "level-3" and
        // "level03" give null; refusing leading zeros keeps "level3" and "level03" from claiming
        // the same scene name.
        return stem.StartsWith("level", StringComparison.Ordinal)
            && int.TryParse(stem.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            && stem[5] != '0' ? n : null;
    }

    /// <summary>Reads and checks a level file; assets paths inside it are relative to the assets root.</summary>
    public static LevelFile Read(string path, string assetsRoot)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Rethrown under the type that Parse and Validate use, so a caller of Read meets one
            // exception type for a missing, locked or malformed file.
            throw new LevelFileException($"{path}: cannot be read: {e.Message}");
        }
        var level = Parse(text, path);
        level.Validate(assetsRoot);
        return level;
    }

    /// <summary>Turns the file's text into values; a missing field or a wrong type is a fault.</summary>
    public static LevelFile Parse(string json, string path)
    {
        var faults = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            // Text that does not parse has no fields to collect faults from, so this throws at
            // once; an empty file ends here too.
            throw new LevelFileException($"{path}: not valid JSON: {e.Message}");
        }
        // Elements can be read only until the document is disposed, so everything is copied into
        // strings and floats inside this block.
        using (document)
        {
            var root = document.RootElement;
            // TryGetProperty throws on an element that is not an object, so the kind is checked
            // before any field is looked up.
            if (root.ValueKind != JsonValueKind.Object) throw new LevelFileException($"{path}: the top level is not an object");
            var title = Text(root, "title", "level", faults);
            var board = Text(root, "board", "level", faults);
            var boardPpu = Number(root, "boardPixelsPerUnit", "level", faults);
            var itemPpu = Number(root, "itemPixelsPerUnit", "level", faults);
            var items = new List<LevelItem>();
            if (!root.TryGetProperty("items", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                faults.Add("'items' is missing or not a list");
            }
            else
            {
                var i = 0;
                foreach (var e in list.EnumerateArray())
                {
                    var where = $"item {i++}";
                    if (e.ValueKind != JsonValueKind.Object)
                    {
                        faults.Add($"{where} is not an object");
                        // The index has already moved on, so later faults still give each item's
                        // position in the file.
                        continue;
                    }
                    var name = Text(e, "name", where, faults);
                    // The counter is one ahead by now: for the third entry it is 3, and i - 1
                    // gives back the 2 already used in "item 2".
                    if (name.Length > 0) where = $"item {i - 1} '{name}'";
                    items.Add(new LevelItem(name, Text(e, "sprite", where, faults),
                        Number(e, "x", where, faults), Number(e, "y", where, faults),
                        Number(e, "scale", where, faults), Number(e, "rotation", where, faults)));
                }
            }
            // The empty texts and NaNs returned for bad fields get no further than this, since
            // each of them came with an entry in the list.
            if (faults.Count > 0) throw Fail(path, faults);
            return new LevelFile(path, title, board, boardPpu, itemPpu, items);
        }
    }

    /// <summary>Checks what the level run relies on; every fault is reported at once.</summary>
    public void Validate(string assetsRoot)
    {
        var faults = new List<string>();
        if (!File.Exists(System.IO.Path.Combine(assetsRoot, Board))) faults.Add($"board picture '{Board}' does not exist");
        // Written as a negated comparison because comparing NaN gives false, so "<= 0" would let
        // NaN through. Zero is possible even after Parse: 1e-60 is a valid double but becomes 0 as
        // a float.
        if (!(BoardPixelsPerUnit > 0)) faults.Add($"boardPixelsPerUnit {BoardPixelsPerUnit} is not positive");
        if (!(ItemPixelsPerUnit > 0)) faults.Add($"itemPixelsPerUnit {ItemPixelsPerUnit} is not positive");
        if (Items.Count < 4) faults.Add($"only {Items.Count} items; a run draws four");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var where = $"item {i} '{item.Name}'";
            if (!ItemNames.Contains(item.Name)) faults.Add($"{where}: name is not a key of the item name dictionary");
            // Add returns false from the second occurrence on, so a name used by items 1 and 4 is
            // reported at item 4.
            if (!seen.Add(item.Name)) faults.Add($"{where}: name occurs twice");
            if (!File.Exists(System.IO.Path.Combine(assetsRoot, item.Sprite))) faults.Add($"{where}: sprite '{item.Sprite}' does not exist");
            if (!float.IsFinite(item.X) || !float.IsFinite(item.Y)) faults.Add($"{where}: position ({item.X}, {item.Y}) is not a number");
            if (!(item.Scale > 0) || !float.IsFinite(item.Scale)) faults.Add($"{where}: scale {item.Scale} is not positive");
            if (!float.IsFinite(item.Rotation)) faults.Add($"{where}: rotation {item.Rotation} is not a number");
        }
        if (faults.Count > 0) throw Fail(Path, faults);
    }

    private static LevelFileException Fail(string path, List<string> faults) =>
        new($"{path}: {string.Join("; ", faults)}");

    /// <summary>
    /// Records a fault and returns "" instead of throwing, so that Parse can go on to the remaining
    /// fields. An empty text counts as missing, but one made of spaces passes.
    /// </summary>
    private static string Text(JsonElement o, string field, string where, List<string> faults)
    {
        if (o.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } s) return s;
        faults.Add($"{where}: '{field}' is missing or not a text");
        return "";
    }

    /// <summary>
    /// Works like Text, with NaN as the result of a fault. The limit is exclusive: 999999.5 is
    /// accepted, 1000000 and -1000000 are not, and a number written in quotes is a wrong type.
    /// </summary>
    private static float Number(JsonElement o, string field, string where, List<string> faults)
    {
        if (o.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)
            && Math.Abs(d) < 1e6)
            return (float)d;
        faults.Add($"{where}: '{field}' is missing or not a sane number");
        return float.NaN;
    }
}
