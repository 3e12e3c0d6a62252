using System.Numerics;

namespace PictureHunt.Platform.Input;

/// <summary>
/// One finger on the screen, in screen pixels (origin bottom-left). The mouse counts as finger 0 while a button is held;
/// the wheel and the pinch modifier add simulated fingers with negative indices.
/// </summary>
public sealed class Finger
{
    internal Finger(int index, Vector2 position, double startTime, bool startedOverGui, MouseButtons button, bool simulated)
    {
        Index = index;
        StartScreenPosition = position;
        LastScreenPosition = position;
        ScreenPosition = position;
        StartTime = startTime;
        StartedOverGui = startedOverGui;
        Button = button;
        Simulated = simulated;
    }

    /// <summary>The pointer id of the finger (0 the mouse, touches from 1); simulated fingers are negative.</summary>
    public int Index { get; }

    public int Id => Index;

    public Vector2 StartScreenPosition { get; internal set; }

    /// <summary>Where the finger was in the previous frame (its start position in its first frame).</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 ScreenPosition { get; internal set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>The finger went down over a UI element that catches the pointer.</summary>
    public bool StartedOverGui { get; }

    /// <summary>The finger was lifted in this frame; it is gone in the next.</summary>
    public bool Up { get; internal set; }

    /// <summary>The finger went down in this frame.</summary>
    public bool Down { get; internal set; } = true;

    /// <summary>Real seconds since the finger went down.</summary>
    public double Age { get; internal set; }

    /// <summary>The mouse button held for the mouse finger (and its simulated partners); none for touches.</summary>
    public MouseButtons Button { get; }

    /// <summary>Made up from the wheel or the pinch modifier, not a real contact.</summary>
    public bool Simulated { get; }

    internal double StartTime { get; }

    /// <summary>No longer tracked: lifted in an earlier frame.</summary>
    public bool Expired { get; internal set; }

    public override string ToString() => $"Finger {Index} at {ScreenPosition}";
}
