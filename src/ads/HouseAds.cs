using System.Text.Json;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Ads;

/// <summary>
/// The game's own adverts for the simulated provider: its pictures, shrunk to a quarter of their size on a background
/// thread so that showing an advert never waits for a large picture to decode.
/// </summary>
public sealed class HouseAds
{
    private const int Shrink = 4;
    private const float ArtPixelsPerUnit = 100f;

    private readonly List<(Sprite Picture, string Title)> ready = [];
    private readonly Random random = new();
    private readonly Sprite? closeIcon;

    private HouseAds(Runtime runtime)
    {
        closeIcon = runtime.Sprites.Load("ui/close.png");
        var log = runtime.Log;
        var decoder = runtime.Sprites.Decoder;
        var levels = Path.Combine(runtime.AssetsRoot, "levels");
        Task.Run(() =>
        {
            foreach (var (board, title) in Levels(levels, log))
            {
                try
                {
                    var picture = Shrunk(board, decoder.Decode(File.ReadAllBytes(Path.Combine(runtime.AssetsRoot, board))));
                    lock (ready) ready.Add((picture, title));
                }
                catch (Exception e)
                {
                    log.Write($"House advert picture {board} could not be made: {e.Message}");
                }
            }
        });
    }

    /// <summary>Adverts for the pictures listed under the runtime's assets; they fill in as the pictures are shrunk.</summary>
    public static HouseAds FromAssets(Runtime runtime) => new(runtime);

    public HouseAdCreative Next(AdFormat format)
    {
        (Sprite Picture, string Title)? pick = null;
        lock (ready)
            if (ready.Count > 0) pick = ready[random.Next(ready.Count)];
        var place = pick?.Title ?? "every picture";
        var title = format == AdFormat.Rewarded ? $"Watch to the end for your coins! Next up: {place}" : $"Find every hidden item in {place}!";
        return new HouseAdCreative(pick?.Picture, title, closeIcon);
    }

    private static IEnumerable<(string Board, string Title)> Levels(string folder, Log log)
    {
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            (string, string)? level = null;
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllText(file));
                var root = json.RootElement;
                level = (root.GetProperty("board").GetString() ?? "", root.GetProperty("title").GetString() ?? "");
            }
            catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
            {
                log.Write($"House adverts skip {file}: {e.Message}");
            }
            if (level is { } l && l.Item1.Length > 0) yield return l;
        }
    }

    /// <summary>Averages each square of Shrink × Shrink pixels, weighting colour by alpha so that edges do not darken.</summary>
    private static Sprite Shrunk(string name, DecodedImage image)
    {
        int w = Math.Max(1, image.Width / Shrink), h = Math.Max(1, image.Height / Shrink);
        var src = image.Pixels;
        var dst = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                long r = 0, g = 0, b = 0, a = 0, n = 0;
                for (var sy = y * Shrink; sy < Math.Min(image.Height, (y + 1) * Shrink); sy++)
                {
                    for (var sx = x * Shrink; sx < Math.Min(image.Width, (x + 1) * Shrink); sx++)
                    {
                        var i = (sy * image.Width + sx) * 4;
                        int alpha = src[i + 3];
                        r += src[i] * alpha;
                        g += src[i + 1] * alpha;
                        b += src[i + 2] * alpha;
                        a += alpha;
                        n++;
                    }
                }
                var o = (y * w + x) * 4;
                if (a > 0)
                {
                    dst[o] = (byte)(r / a);
                    dst[o + 1] = (byte)(g / a);
                    dst[o + 2] = (byte)(b / a);
                }
                dst[o + 3] = (byte)(a / n);
            }
        }
        return new Sprite(Path.GetFileNameWithoutExtension(name) + " advert", w, h, dst, ArtPixelsPerUnit);
    }
}
