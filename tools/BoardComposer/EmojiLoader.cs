/*
 * Turns a picture file into an Emoji with the measurements used for placing and comparing it. Load
 * decodes the file and finds the visible rectangle first, because the mean colour and the
 * thumbnail are both taken from that rectangle alone. Difference later compares two thumbnails,
 * which lets the composer reject decoration that looks like a hidden item.
 */
using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Decodes a picture file and measures what the composer needs of it.</summary>
public static class EmojiLoader
{
    private const int ThumbSize = 16;

    /// <summary>
    /// Returns null both for a missing file and for one that cannot be decoded, so callers need a
    /// single check.
    /// </summary>
    public static Emoji? Load(string code, string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        using var decoded = SKBitmap.Decode(path);
        if (decoded == null)
        {
            return null;
        }
        using var bitmap = decoded.Copy(SKColorType.Rgba8888);
        var content = FindContent(bitmap);
        var mean = MeanColour(bitmap, content);
        var thumb = Thumbnail(bitmap, content);
        var image = SKImage.FromBitmap(bitmap);
        return new Emoji(code, image, content, mean, thumb);
    }

    private static SKRectI FindContent(SKBitmap bitmap)
    {
        // The bounds start inverted, so the first visible pixel sets all four, and right stays at
        // -1 if none is found.
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // The threshold keeps faint edges and soft shadows from widening the bounds.
                if (bitmap.GetPixel(x, y).Alpha > 24)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }
        // Right and bottom are exclusive, hence the added 1. A picture with no visible pixel
        // yields its full area, never an empty rectangle.
        return right < 0 ? new SKRectI(0, 0, bitmap.Width, bitmap.Height) : new SKRectI(left, top, right + 1, bottom + 1);
    }

    private static SKColor MeanColour(SKBitmap bitmap, SKRectI content)
    {
        double r = 0, g = 0, b = 0, n = 0;
        // Every second pixel in each direction is enough for an average and reads about a quarter
        // of them.
        for (var y = content.Top; y < content.Bottom; y += 2)
        {
            for (var x = content.Left; x < content.Right; x += 2)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Alpha > 128)
                {
                    r += c.Red;
                    g += c.Green;
                    b += c.Blue;
                    n++;
                }
            }
        }
        // Gray avoids a division by zero when no sampled pixel is more than half opaque.
        return n == 0 ? SKColors.Gray : new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    // A tiny premultiplied RGB thumbnail of the visible part, to spot the same art under another name.
    private static float[] Thumbnail(SKBitmap bitmap, SKRectI content)
    {
        var thumb = new float[ThumbSize * ThumbSize * 3];
        for (var ty = 0; ty < ThumbSize; ty++)
        {
            for (var tx = 0; tx < ThumbSize; tx++)
            {
                // Samples the centre of each cell: for content 160 wide the offsets run from 5 to
                // 155, so they never reach the exclusive right edge.
                var x = content.Left + (int)((tx + 0.5f) * content.Width / ThumbSize);
                var y = content.Top + (int)((ty + 0.5f) * content.Height / ThumbSize);
                var c = bitmap.GetPixel(x, y);
                // Weighting by alpha makes transparent pixels count as black, whatever colour they
                // store.
                var a = c.Alpha / 255f;
                var i = (ty * ThumbSize + tx) * 3;
                thumb[i] = c.Red * a / 255f;
                thumb[i + 1] = c.Green * a / 255f;
                thumb[i + 2] = c.Blue * a / 255f;
            }
        }
        return thumb;
    }

    /// <summary>
    /// Mean absolute difference per channel: 0 for equal thumbnails, at most 1. Both have the same
    /// length because ThumbSize is fixed; the composer accepts art only above 0.06.
    /// </summary>
    public static float Difference(Emoji a, Emoji b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Thumb.Length; i++)
        {
            sum += Math.Abs(a.Thumb[i] - b.Thumb[i]);
        }
        return sum / a.Thumb.Length;
    }
}
