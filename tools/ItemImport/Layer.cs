using SkiaSharp;

namespace PictureHunt.Tools.ItemImport;

/// <summary>A picture placed on the item canvas: centre and size are fractions of the canvas.</summary>
public sealed class Layer(SKBitmap image)
{
    public SKBitmap Image { get; } = image;
    public float X { get; set; } = 0.5f;
    public float Y { get; set; } = 0.5f;
    public float Size { get; set; } = 1f;
    public float Rotation { get; set; }
    public bool Flip { get; set; }
    public SKColorFilter? Filter { get; set; }

    public Layer Clone() => new(Image)
    {
        X = X, Y = Y, Size = Size, Rotation = Rotation, Flip = Flip, Filter = Filter,
    };

    public void AddFilter(SKColorFilter filter) =>
        Filter = Filter == null ? filter : SKColorFilter.CreateCompose(filter, Filter);
}
