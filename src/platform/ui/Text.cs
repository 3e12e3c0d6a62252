using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>A text label laid out in its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Content { get; set; } = "";

    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width; otherwise a line runs past it.</summary>
    public bool Wrap { get; set; } = true;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>An outline around the letters, for reading over the picture; none when null.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>A drop shadow behind the letters; none when null.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>The alignment as fractions of the rectangle: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 AlignmentFraction => new((int)Alignment % 3 * 0.5f, 1f - (int)Alignment / 3 * 0.5f);
}
