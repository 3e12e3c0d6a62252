using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>
/// Places a UI object inside its parent's rectangle. Anchors are fractions (0–1) of the parent rectangle; the pivot is a
/// fraction of this rectangle; the anchored position (pivot relative to the anchor point) and the size delta (size
/// beyond the anchors' span) are canvas units. The object's Transform then applies on top: its local position is a
/// further offset in canvas units, its scale and rotation act about the pivot.
/// A UI object without this component fills its parent's rectangle, pivot in the centre.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Fills the parent, with an inset of the given canvas units on every side.</summary>
    public UiRect Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * inset);
        return this;
    }

    /// <summary>A fixed size at one anchor point of the parent (pivot on the same fraction of this rectangle).</summary>
    public UiRect At(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>The object's rectangle and where it sits.</summary>
    public UiPlacement Placement => UiLayout.Place(Owner);

    /// <summary>Moves the object (through its local position) so that its pivot lands on a screen point; false when that cannot be worked out.</summary>
    public bool TryPlaceAtScreenPoint(Vector2 screenPoint)
    {
        if (Owner.Parent is not { } parent || Placement.Canvas is null) return false;
        var inParent = UiLayout.Place(parent);
        if (inParent.ScreenToLocal(screenPoint) is not { } target || inParent.ScreenToLocal(Placement.Position) is not { } now) return false;
        var move = target - now;
        Transform.LocalPosition += new Vector3(move.X, move.Y, 0f);
        return true;
    }
}
