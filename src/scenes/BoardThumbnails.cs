using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Scenes;

/// <summary>
/// The small copies of the board pictures that the screens around the level show, made ahead by the board tool:
/// boards/thumbs/levelN.png for the level select, levelN_large.png for the house adverts and levelN_blur.png for the
/// blurred backdrop. They come through the sprite library (decoded once per process), so only the level scene ever
/// decodes a whole board. A missing copy leaves its place without a picture.
/// </summary>
public static class BoardThumbnails
{
    public const string Folder = "thumbs";
    public const string BackdropSuffix = "_blur";
    public const string LargeSuffix = "_large";

    /// <summary>The thumbnail of a board (asset path such as "boards/level1.png"), or null when it cannot be read.</summary>
    public static Sprite? Thumbnail(Runtime runtime, string board) => Load(runtime, ThumbnailPath(board), board);

    /// <summary>The blurred copy for a screen's backdrop, or null.</summary>
    public static Sprite? Backdrop(Runtime runtime, string board) => Load(runtime, BackdropPath(board), board);

    /// <summary>The large thumbnail for an advert, or null; safe on a worker thread once the runtime's sprites exist.</summary>
    public static Sprite? Large(Runtime runtime, string board) => Load(runtime, LargePath(board), board);

    /// <summary>Where a board's thumbnail lies: "boards/level1.png" gives "boards/thumbs/level1.png".</summary>
    public static string ThumbnailPath(string board) => Beside(board, "");

    public static string BackdropPath(string board) => Beside(board, BackdropSuffix);

    public static string LargePath(string board) => Beside(board, LargeSuffix);

    /// <summary>Decodes the small copies of several boards on worker threads, so that the screens find them ready.</summary>
    public static void Prewarm(Runtime runtime, IEnumerable<string> boards)
    {
        var paths = boards.SelectMany(b => new[] { ThumbnailPath(b), BackdropPath(b) }).ToArray();
        var sprites = runtime.Sprites;
        // A missing copy is left for the screen that asks for it to report.
        _ = Task.Run(() => Parallel.ForEach(paths, path =>
        {
            if (File.Exists(sprites.FullPath(path))) _ = sprites.Load(path);
        }));
    }

    private static Sprite? Load(Runtime runtime, string path, string board)
    {
        var sprites = runtime.Sprites;
        if (File.Exists(sprites.FullPath(path)) && sprites.Load(path) is { } sprite) return sprite;
        runtime.Log.Write($"No small copy of board '{board}' at {path}; shown without its picture.");
        return null;
    }

    private static string Beside(string board, string suffix)
    {
        var folder = Path.GetDirectoryName(board) ?? "";
        return Path.Combine(folder, Folder, Path.GetFileNameWithoutExtension(board) + suffix + ".png").Replace('\\', '/');
    }
}
