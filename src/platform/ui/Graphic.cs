namespace PictureHunt.Platform.Ui;

/// <summary>
/// A UI element that draws: its colour, the tint a button or switch multiplies into it, whether it catches the pointer.
/// A disabled graphic (Enabled false) is neither drawn nor hit.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches pointer presses (and hides the picture beneath from the gestures).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The button or switch whose state tints this graphic.</summary>
    internal Selectable? TintedBy { get; set; }

    /// <summary>The multiplier from the owning button's state: normal, pressed or disabled colour.</summary>
    public Color Tint => TintedBy is { IsDestroyed: false } s ? s.CurrentTint : Color.White;

    /// <summary>The colour to draw with: <see cref="Color"/> times <see cref="Tint"/>.</summary>
    public Color DrawColor => Color * Tint;

    /// <summary>The alpha to draw with, dimming included.</summary>
    public float Alpha => DrawColor.A;

    /// <summary>Drawn this frame: enabled, not destroyed, its object active and under a canvas.</summary>
    public bool IsDrawn => Enabled && !IsDestroyed && OwnerOrNull is { ActiveInHierarchy: true, IsDestroyed: false } o && UiLayout.RootCanvas(o) is { Enabled: true };

    public Canvas? Canvas => UiLayout.RootCanvas(Owner);

    /// <summary>The element's rectangle and its screen transform.</summary>
    public UiPlacement Placement => UiLayout.Place(Owner);

    protected override void OnCloned(CloneMap map) => TintedBy = map.Remap(TintedBy);
}
