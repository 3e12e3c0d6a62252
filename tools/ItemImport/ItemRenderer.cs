/*
 * Turns one table row into a finished sprite. Render builds a list of layers, first from the row's
 * source and then by running its recipe tokens in order through Apply, where a token either
 * appends a layer or changes the last one. Paint then draws the list bottom to top on a
 * transparent square canvas, and SpriteWriter crops and shrinks the result. Decoded pictures stay
 * cached in the renderer between rows, so layers share bitmaps that they must not alter or
 * dispose.
 */
using System.Globalization;
using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>Builds an item's layers from its table row and paints them onto a square canvas.</summary>
public sealed class ItemRenderer(string packageDir)
{
    public const int CanvasSize = 1024;
    private readonly Dictionary<string, SKBitmap> _emoji = new(StringComparer.Ordinal);

    public SKBitmap Render(ItemRow row)
    {
        var layers = new List<Layer>();
        if (row.Source != "-")
        {
            layers.Add(new Layer(LoadEmoji(row.Source, row)));
        }
        foreach (var token in row.Recipe)
        {
            Apply(token, layers, row);
        }
        if (layers.Count == 0)
        {
            throw new FormatException($"line {row.Line}: '{row.Name}' has no picture");
        }
        var canvasBitmap = new SKBitmap(new SKImageInfo(CanvasSize, CanvasSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(canvasBitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var layer in layers)
            {
                Paint(canvas, layer);
            }
        }
        // Finish returns a separate bitmap, so the large canvas can be freed here; the returned
        // sprite belongs to the caller.
        var sprite = SpriteWriter.Finish(canvasBitmap);
        canvasBitmap.Dispose();
        return sprite;
    }

    private void Apply(string token, List<Layer> layers, ItemRow row)
    {
        // Splits at the first colon only: 'rot:15' gives op 'rot' and arg '15', while 'flip' has
        // no colon and gets an empty arg.
        var colon = token.IndexOf(':');
        var op = colon < 0 ? token : token[..colon];
        var arg = colon < 0 ? "" : token[(colon + 1)..];
        if (op is "add" or "draw")
        {
            layers.Add(new Layer(op == "add" ? LoadEmoji(arg, row) : Drawings.Create(arg)));
            return;
        }
        if (layers.Count == 0)
        {
            throw new FormatException($"line {row.Line}: '{token}' needs a layer before it");
        }
        var current = layers[^1];
        switch (op)
        {
            // Colour steps stack through AddFilter, each working on the output of the earlier
            // ones, whereas 'rot' and 'at' replace the stored value.
            case "hue": current.AddFilter(ColorFilters.Hue(Number(arg))); break;
            case "tint": current.AddFilter(ColorFilters.Tint(SKColor.Parse(arg))); break;
            case "sat": current.AddFilter(ColorFilters.Saturation(Number(arg))); break;
            case "bright": current.AddFilter(ColorFilters.Brightness(Number(arg))); break;
            case "flip": current.Flip = !current.Flip; break;
            case "rot": current.Rotation = Number(arg); break;
            // The clone becomes the last layer, so later tokens change it and leave the copied one
            // as it was.
            case "copy": layers.Add(current.Clone()); break;
            // 'at:0.3,0.7' moves the centre and keeps the size; a third number sets the size too.
            case "at":
                var parts = arg.Split(',');
                current.X = Number(parts[0]);
                current.Y = Number(parts[1]);
                current.Size = parts.Length > 2 ? Number(parts[2]) : current.Size;
                break;
            default: throw new FormatException($"line {row.Line}: unknown recipe step '{token}'");
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private SKBitmap LoadEmoji(string relativePath, ItemRow row)
    {
        if (_emoji.TryGetValue(relativePath, out var cached))
        {
            return cached;
        }
        var path = Path.Combine(packageDir, relativePath);
        var bitmap = File.Exists(path) ? SKBitmap.Decode(path) : null;
        if (bitmap == null)
        {
            throw new FileNotFoundException($"line {row.Line}: cannot decode '{path}' for '{row.Name}'");
        }
        _emoji[relativePath] = bitmap;
        return bitmap;
    }

    private static void Paint(SKCanvas canvas, Layer layer)
    {
        var side = layer.Size * CanvasSize;
        // Fits the longer edge to Size: a 200x100 picture at Size 0.5 gives side 512, so w is 512
        // and h is 256.
        var longer = Math.Max(layer.Image.Width, layer.Image.Height);
        var w = side * layer.Image.Width / longer;
        var h = side * layer.Image.Height / longer;
        canvas.Save();
        // Canvas transforms act on the picture in reverse order of the calls: it is mirrored, then
        // rotated about its own centre, then moved. A flip therefore doesn't reverse the direction
        // of the turn.
        canvas.Translate(layer.X * CanvasSize, layer.Y * CanvasSize);
        canvas.RotateDegrees(layer.Rotation);
        if (layer.Flip)
        {
            canvas.Scale(-1, 1);
        }
        using var paint = new SKPaint { ColorFilter = layer.Filter, IsAntialias = true };
        using var image = SKImage.FromBitmap(layer.Image);
        canvas.DrawImage(image, new SKRect(-w / 2, -h / 2, w / 2, h / 2),
            new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        canvas.Restore();
    }
}
