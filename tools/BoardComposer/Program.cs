using PictureHunt.Tools.BoardComposer;
using SkiaSharp;

// Usage: BoardComposer <emoji package dir> <assets dir> [--preview DIR] [--levels 1,2,3]
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: BoardComposer <emoji package dir> <assets dir> [--preview DIR] [--levels 1,2,3]");
    return 2;
}
var package = args[0];
var emojiDir = Directory.Exists(Path.Combine(package, "assets")) ? Path.Combine(package, "assets") : package;
var assetsDir = args[1];
string? previewDir = null;
var levels = Enumerable.Range(1, Scenes.All.Count).ToList();
for (var i = 2; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--preview")
    {
        previewDir = args[i + 1];
    }
    else if (args[i] == "--levels")
    {
        levels = args[i + 1].Split(',').Select(int.Parse).ToList();
    }
}
using var typeface = SKTypeface.FromFile(Path.Combine(assetsDir, "fonts", "Nunito-Black.ttf")) ?? SKTypeface.Default;
var emoji = new EmojiLibrary(emojiDir);
var sprites = new ItemLibrary(Path.Combine(assetsDir, "items"));
var itemArt = ItemArtTable.Load(Path.Combine(assetsDir, "..", "tools", "items.tsv"));
var composer = new Composer(emoji, sprites, itemArt, typeface, assetsDir, previewDir);
Parallel.ForEach(levels, level => composer.Compose(level, Scenes.All[level - 1]));
return 0;
