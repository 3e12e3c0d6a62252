using Microsoft.Xna.Framework.Graphics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Desktop;

/// <summary>
/// One texture per sprite, uploaded the first time it is drawn: alpha premultiplied (the blend state expects it,
/// and it keeps edges free of dark fringes) and a full mip chain, since items are drawn well below their size.
/// Textures not drawn for a while are released, so old scenes' pictures do not pile up.
/// </summary>
public sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const long KeepFrames = 1800;

    private readonly Dictionary<Sprite, (Texture2D Texture, long LastUsed)> textures = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public Texture2D Get(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var entry)) entry = (Upload(sprite), frame);
        textures[sprite] = (entry.Texture, frame);
        return entry.Texture;
    }

    /// <summary>Called once a frame after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (sprite, entry) in textures.Where(p => frame - p.Value.LastUsed > KeepFrames).ToList())
        {
            entry.Texture.Dispose();
            textures.Remove(sprite);
        }
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values) entry.Texture.Dispose();
        textures.Clear();
    }

    private Texture2D Upload(Sprite sprite)
    {
        var texture = new Texture2D(device, sprite.Width, sprite.Height, mipmap: true, SurfaceFormat.Color);
        var level = Premultiply(sprite.Pixels);
        int w = sprite.Width, h = sprite.Height;
        for (var i = 0; i < texture.LevelCount; i++)
        {
            texture.SetData(i, null, level, 0, w * h * 4);
            if (w == 1 && h == 1) break;
            (level, w, h) = HalfSize(level, w, h);
        }
        return texture;
    }

    private static byte[] Premultiply(byte[] rgba)
    {
        var p = new byte[rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            p[i] = (byte)((rgba[i] * a + 127) / 255);
            p[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            p[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            p[i + 3] = (byte)a;
        }
        return p;
    }

    /// <summary>The next mip level: each pixel the average of up to four (premultiplied, so colours average right).</summary>
    private static (byte[], int, int) HalfSize(byte[] src, int w, int h)
    {
        int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
        var dst = new byte[nw * nh * 4];
        for (var y = 0; y < nh; y++)
        {
            int y0 = Math.Min(y * 2, h - 1), y1 = Math.Min(y * 2 + 1, h - 1);
            for (var x = 0; x < nw; x++)
            {
                int x0 = Math.Min(x * 2, w - 1), x1 = Math.Min(x * 2 + 1, w - 1);
                int a = (y0 * w + x0) * 4, b = (y0 * w + x1) * 4, c = (y1 * w + x0) * 4, d = (y1 * w + x1) * 4;
                var o = (y * nw + x) * 4;
                for (var k = 0; k < 4; k++)
                    dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) / 4);
            }
        }
        return (dst, nw, nh);
    }
}
