using System.Collections.Concurrent;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Scenes;

/// <summary>
/// Small copies of the board pictures for the screens around the level: a thumbnail for the level select and a
/// tiny one that, stretched over the screen, reads as a blurred backdrop. Each board file is decoded once per
/// process and only the small copies are kept; the opening scene starts the work in the background.
/// </summary>
public static class BoardThumbnails
{
    public const int ThumbnailWidth = 640;
    public const int BackdropWidth = 160;
    private const int BlurRadius = 3;
    private const int BlurPasses = 3;

    private static readonly ConcurrentDictionary<string, Lazy<(Sprite Thumbnail, Sprite Backdrop)?>> Made = new(StringComparer.Ordinal);

    /// <summary>The thumbnail of a board (asset path such as "boards/level1.png"), or null when it cannot be read.</summary>
    public static Sprite? Thumbnail(Runtime runtime, string board) => Of(runtime, board)?.Thumbnail;

    /// <summary>The tiny copy for a blurred backdrop, or null.</summary>
    public static Sprite? Backdrop(Runtime runtime, string board) => Of(runtime, board)?.Backdrop;

    /// <summary>Starts making the copies of several boards on worker threads; later calls find them ready.</summary>
    public static void Prewarm(Runtime runtime, IEnumerable<string> boards)
    {
        var full = boards.Select(b => runtime.Sprites.FullPath(b)).ToArray();
        var log = runtime.Log;
        _ = Task.Run(() => Parallel.ForEach(full, path => _ = Entry(path, log).Value));
    }

    private static (Sprite Thumbnail, Sprite Backdrop)? Of(Runtime runtime, string board)
    {
        var made = Entry(runtime.Sprites.FullPath(board), runtime.Log).Value;
        if (made is null) runtime.Log.Write($"Board picture '{board}' could not be read for its thumbnail.");
        return made;
    }

    private static Lazy<(Sprite, Sprite)?> Entry(string fullPath, Log log) =>
        Made.GetOrAdd(fullPath, path => new Lazy<(Sprite, Sprite)?>(() => Make(path, log)));

    private static (Sprite, Sprite)? Make(string fullPath, Log log)
    {
        try
        {
            var image = new StbImageDecoder().Decode(File.ReadAllBytes(fullPath));
            var name = Path.GetFileNameWithoutExtension(fullPath);
            var thumbnail = Shrink(name + "Thumbnail", image, ThumbnailWidth);
            var small = Shrink(name + "Backdrop", new DecodedImage(thumbnail.Width, thumbnail.Height, thumbnail.Pixels), BackdropWidth);
            for (var i = 0; i < BlurPasses; i++) Blur(small);
            return (thumbnail, small);
        }
        catch (Exception e)
        {
            // A board that cannot be read leaves its panel without a picture rather than stopping the screen.
            log.Write($"Reading {fullPath} failed: {e.Message}");
            return null;
        }
    }

    /// <summary>One pass of a box blur, across then down; a few passes come close to a soft gaussian.</summary>
    private static void Blur(Sprite sprite)
    {
        BlurLines(sprite.Pixels, sprite.Width, sprite.Height, 4, sprite.Width * 4);
        BlurLines(sprite.Pixels, sprite.Height, sprite.Width, sprite.Width * 4, 4);
    }

    /// <summary>Blurs lines of a pixel buffer: <paramref name="length"/> pixels a line, <paramref name="along"/> bytes between neighbours, <paramref name="across"/> bytes between lines.</summary>
    private static void BlurLines(byte[] pixels, int length, int lines, int along, int across)
    {
        var line = new int[length * 4];
        for (var l = 0; l < lines; l++)
        {
            for (var i = 0; i < length; i++)
                for (var c = 0; c < 4; c++) line[i * 4 + c] = pixels[l * across + i * along + c];
            for (var i = 0; i < length; i++)
            {
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var k = -BlurRadius; k <= BlurRadius; k++) sum += line[Math.Clamp(i + k, 0, length - 1) * 4 + c];
                    pixels[l * across + i * along + c] = (byte)(sum / (2 * BlurRadius + 1));
                }
            }
        }
    }

    /// <summary>Averages whole blocks of pixels (alpha-weighted) down to about the given width, keeping the shape.</summary>
    private static Sprite Shrink(string name, DecodedImage image, int width)
    {
        var step = Math.Max(1, image.Width / width);
        var w = Math.Max(1, image.Width / step);
        var h = Math.Max(1, image.Height / step);
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                long r = 0, g = 0, b = 0, a = 0;
                for (var sy = y * step; sy < (y + 1) * step; sy++)
                {
                    var row = sy * image.Width;
                    for (var sx = x * step; sx < (x + 1) * step; sx++)
                    {
                        var i = (row + sx) * 4;
                        var alpha = image.Pixels[i + 3];
                        r += image.Pixels[i] * alpha;
                        g += image.Pixels[i + 1] * alpha;
                        b += image.Pixels[i + 2] * alpha;
                        a += alpha;
                    }
                }
                var o = (y * w + x) * 4;
                if (a > 0)
                {
                    pixels[o] = (byte)(r / a);
                    pixels[o + 1] = (byte)(g / a);
                    pixels[o + 2] = (byte)(b / a);
                }
                pixels[o + 3] = (byte)(a / (step * step));
            }
        }
        return new Sprite(name, w, h, pixels);
    }
}
