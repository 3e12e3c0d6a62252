using System.Numerics;

namespace PictureHunt.Platform.Input;

/// <summary>Everything the host saw since the last frame, in arrival order.</summary>
public sealed class InputFrame
{
    public List<PointerEvent> Events { get; } = [];

    /// <summary>Mouse wheel steps since the last frame; positive zooms in.</summary>
    public float Wheel { get; set; }

    /// <summary>Where the mouse is, in screen pixels (origin bottom-left).</summary>
    public Vector2? MousePosition { get; set; }

    /// <summary>Whether the modifier that turns a mouse drag into a pinch is held.</summary>
    public bool PinchModifier { get; set; }

    /// <summary>Whether the back key (Esc on a keyboard) was pressed since the last frame.</summary>
    public bool Back { get; set; }
}
