/*
 * Runs the import from the command line: reads the table, renders each selected row, saves it as a
 * PNG, then writes the licence and, on request, a contact sheet. Bad usage returns 2 and success
 * 0; exceptions from a bad row are not caught and end the run.
 */
using PictureHunt.Tools.ItemImport;

// Usage: ItemImport <unpacked package folder> [--table tools/items.tsv] [--out assets/items] [--sheet file.png]
if (args.Length < 1 || args[0].StartsWith("--", StringComparison.Ordinal))
{
    Console.Error.WriteLine("usage: ItemImport <package folder> [--table tools/items.tsv] [--out assets/items] [--sheet sheet.png] [--only name]");
    return 2;
}

var packageDir = args[0];
var table = "tools/items.tsv";
var outDir = "assets/items";
string? sheet = null;
string? only = null;
for (var i = 1; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--table": table = args[i + 1]; break;
        case "--out": outDir = args[i + 1]; break;
        case "--sheet": sheet = args[i + 1]; break;
        case "--only": only = args[i + 1]; break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

// The whole table is parsed before the output folder is created, so a malformed line stops the run
// with nothing written.
var rows = ItemTable.Read(table);
Directory.CreateDirectory(outDir);
var renderer = new ItemRenderer(packageDir);
var sprites = new List<(string Name, SkiaSharp.SKBitmap Sprite)>();
foreach (var row in rows)
{
    if (only != null && row.Name != only)
    {
        continue;
    }
    var sprite = renderer.Render(row);
    SpriteWriter.WritePng(sprite, Path.Combine(outDir, row.Name + ".png"));
    // Sprites stay in memory because the contact sheet is drawn from them after the loop.
    sprites.Add((row.Name, sprite));
}
LicenseText.Write(packageDir, Path.Combine(outDir, "LICENSE.txt"));
Console.WriteLine($"wrote {sprites.Count} sprites to {outDir}");

if (sheet != null)
{
    ContactSheet.Write(sprites, sheet);
    Console.WriteLine($"contact sheet: {sheet}");
}
return 0;
