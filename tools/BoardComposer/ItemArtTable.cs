/*
 * Builds a lookup from the first tab-separated column of each line to the emoji file names found
 * anywhere in that line.
 */
using System.Text.RegularExpressions;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Reads which package emoji each item sprite was made from (tools/items.tsv), so decoration can avoid them.</summary>
public static partial class ItemArtTable
{
    public static IReadOnlyDictionary<string, string[]> Load(string path)
    {
        var table = new Dictionary<string, string[]>();
        // A missing file is not an error: the caller gets a warning and an empty table.
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"no {path}: only the built-in look-alikes are kept out of the decoration");
            return table;
        }
        foreach (var line in File.ReadLines(path))
        {
            if (line.StartsWith('#') || line.Length == 0)
            {
                continue;
            }
            var columns = line.Split('\t');
            // A line with "assets/1f511.webp" twice yields one "1f511"; a line without a match
            // yields an empty array, and a repeated key replaces the earlier entry.
            table[columns[0]] = EmojiFile().Matches(line).Select(m => m.Groups[1].Value).Distinct().ToArray();
        }
        return table;
    }

    [GeneratedRegex(@"assets/([0-9a-f-]+)\.webp")]
    private static partial Regex EmojiFile();
}
