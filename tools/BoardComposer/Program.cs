/*
 * Paints the chosen levels, or with --thumbs-only just rebuilds the thumbnails from board images
 * already on disk. Both modes handle levels in parallel, so whatever the level bodies share must
 * stand concurrent use. The exit code is 2 for too few arguments and 1 when a board cannot be read
 * for its thumbnails.
 */
using PictureHunt.Tools.BoardComposer;
using SkiaSharp;

// Usage: BoardComposer <emoji package dir> <assets dir> [--preview DIR] [--levels 1,2,3]
//        BoardComposer --thumbs-only <assets dir> [--levels 1,2,3]
const string Usage = "usage: BoardComposer <emoji package dir> <assets dir> [--preview DIR] [--levels 1,2,3]\n" +
    "       BoardComposer --thumbs-only <assets dir> [--levels 1,2,3]";
if (args.Length < 2)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
// The flag takes the package's place, so the assets directory is the second argument in both
// modes.
var thumbsOnly = args[0] == "--thumbs-only";
var package = args[0];
var assetsDir = args[1];
string? previewDir = null;
var levels = Enumerable.Range(1, Scenes.All.Count).ToList();
// Options are read in pairs: a last flag without a value is ignored, and so is an unknown pair.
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
if (thumbsOnly)
{
    // Reads the committed boards and only writes their small copies; the boards themselves are left as they are.
    var failed = 0;
    Parallel.ForEach(levels, level =>
    {
        var boardPath = Path.Combine(assetsDir, "boards", $"level{level}.png");
        using var board = File.Exists(boardPath) ? SKImage.FromEncodedData(boardPath)?.ToRasterImage(true) : null;
        if (board is null)
        {
            Console.Error.WriteLine($"level {level}: {boardPath} cannot be read");
            // Levels run on several threads, so a plain increment could lose a count.
            Interlocked.Increment(ref failed);
            return;
        }
        Thumbnails.Write(board, assetsDir, level);
        Console.WriteLine($"level {level}: thumbnails written");
    });
    return failed == 0 ? 0 : 1;
}
var emojiDir = Directory.Exists(Path.Combine(package, "assets")) ? Path.Combine(package, "assets") : package;
using var typeface = SKTypeface.FromFile(Path.Combine(assetsDir, "fonts", "Nunito-Black.ttf")) ?? SKTypeface.Default;
var emoji = new EmojiLibrary(emojiDir);
var sprites = new ItemLibrary(Path.Combine(assetsDir, "items"));
var itemArt = ItemArtTable.Load(Path.Combine(assetsDir, "..", "tools", "items.tsv"));
var composer = new Composer(emoji, sprites, itemArt, typeface, assetsDir, previewDir);
// Level numbers start at 1 and the scene list at 0.
Parallel.ForEach(levels, level => composer.Compose(level, Scenes.All[level - 1]));
return 0;
