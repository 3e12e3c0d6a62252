/*
 * Parses the item table into rows in file order, stopping with a FormatException at the first
 * malformed or repeated entry.
 */
namespace PictureHunt.Tools.ItemImport;

/// <summary>Reads the tab separated item table; '#' starts a comment line.</summary>
public static class ItemTable
{
    public static List<ItemRow> Read(string path)
    {
        var rows = new List<ItemRow>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var lineNo = 0;
        foreach (var line in File.ReadLines(path))
        {
            // Counted before the skip below, so blank and comment lines keep error positions in
            // step with the file.
            lineNo++;
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var cols = line.Split('\t');
            if (cols.Length < 2)
            {
                throw new FormatException($"{path}:{lineNo}: expected name<TAB>source[<TAB>recipe]");
            }
            var name = cols[0];
            // The name becomes the sprite's file name, so a second row with it would overwrite the
            // first picture.
            if (!names.Add(name))
            {
                throw new FormatException($"{path}:{lineNo}: duplicate item '{name}'");
            }
            var recipe = cols.Length > 2
                ? cols[2].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                : [];
            rows.Add(new ItemRow(name, cols[1].Trim(), recipe, lineNo));
        }
        return rows;
    }
}
