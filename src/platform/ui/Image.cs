using System.Numerics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Ui;

/// <summary>
/// A picture in a UI rectangle, tinted by its colour. A fill amount below 1 shows only the left part of it (a bar);
/// keep-aspect fits the sprite inside the rectangle; nine-slice borders stretch the middle and keep the edges.
/// With no sprite the rectangle is filled with the colour.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Share of the picture shown from the left, limited to 0–1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice borders in sprite pixels; empty for a plain stretched picture.</summary>
    public SliceBorder Border { get; set; }

    /// <summary>Where the whole picture goes, in the element's own space (see <see cref="UiPlacement"/>): the rectangle, or with keep-aspect the largest box of the sprite's shape centred in it.</summary>
    public UiBounds DrawRect
    {
        get
        {
            var rect = Placement.LocalRect;
            if (!PreserveAspect || Sprite is not { } s || rect.Width <= 0 || rect.Height <= 0) return rect;
            var aspect = (float)s.Width / s.Height;
            var size = rect.Width / rect.Height > aspect ? new Vector2(rect.Height * aspect, rect.Height) : new Vector2(rect.Width, rect.Width / aspect);
            return UiBounds.FromPositionSize(rect.Center - size * 0.5f, size);
        }
    }

    /// <summary>The part actually drawn: <see cref="DrawRect"/> cut at <see cref="FillAmount"/> of its width. The sprite's source is cut the same way.</summary>
    public UiBounds FilledRect
    {
        get
        {
            var r = DrawRect;
            return new UiBounds(r.Min, new Vector2(r.Min.X + r.Width * FillAmount, r.Max.Y));
        }
    }
}
