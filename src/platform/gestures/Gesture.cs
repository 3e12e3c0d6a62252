using System.Numerics;
using PictureHunt.Platform.Input;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform.Gestures;

/// <summary>Measures of a finger list for zoom and pan, in screen pixels.</summary>
public static class Gesture
{
    /// <summary>The average current position of the fingers; (0, 0) for none.</summary>
    public static Vector2 GetScreenCenter(IReadOnlyList<Finger> fingers) => Average(fingers, f => f.ScreenPosition);

    /// <summary>The average previous-frame position of the fingers; (0, 0) for none.</summary>
    public static Vector2 GetLastScreenCenter(IReadOnlyList<Finger> fingers) => Average(fingers, f => f.LastScreenPosition);

    /// <summary>The average of (current − previous-frame position); (0, 0) for none.</summary>
    public static Vector2 GetScreenDelta(IReadOnlyList<Finger> fingers) => Average(fingers, f => f.ScreenPosition - f.LastScreenPosition);

    /// <summary>The average distance of the fingers from their current centre; 0 for none.</summary>
    public static float GetScreenDistance(IReadOnlyList<Finger> fingers)
    {
        var center = GetScreenCenter(fingers);
        return fingers.Count == 0 ? 0f : fingers.Sum(f => Vector2.Distance(f.ScreenPosition, center)) / fingers.Count;
    }

    /// <summary>The average distance of the previous-frame positions from the previous-frame centre; 0 for none.</summary>
    public static float GetLastScreenDistance(IReadOnlyList<Finger> fingers)
    {
        var center = GetLastScreenCenter(fingers);
        return fingers.Count == 0 ? 0f : fingers.Sum(f => Vector2.Distance(f.LastScreenPosition, center)) / fingers.Count;
    }

    /// <summary>
    /// How much the fingers spread in this frame: current distance over previous-frame distance, exactly 1 when the
    /// previous distance is 0 (one finger or none). A non-zero wheel share also multiplies in
    /// (1 + share) raised to the given wheel steps; the mouse wheel otherwise reaches this measure as simulated fingers.
    /// </summary>
    public static float GetPinchRatio(IReadOnlyList<Finger> fingers, float wheelSensitivity = 0f, float wheelSteps = 0f)
    {
        var last = GetLastScreenDistance(fingers);
        var ratio = last == 0f ? 1f : GetScreenDistance(fingers) / last;
        if (wheelSensitivity != 0f && wheelSteps != 0f) ratio *= MathF.Pow(1f + wheelSensitivity, wheelSteps);
        return ratio;
    }

    /// <summary>A frame-rate independent share of a smoothed movement: 1 when damping is negative, else 1 − e^(−damping × dt).</summary>
    public static float GetDampenFactor(float damping, float deltaTime) => damping < 0f ? 1f : 1f - MathF.Exp(-damping * deltaTime);

    /// <summary>The given camera if set, else a camera on the object, else the scene's main camera, else null.</summary>
    public static Camera? GetCamera(Camera? camera, SceneObject? gameObject = null)
    {
        if (camera is not null) return camera;
        if (gameObject?.GetComponent<Camera>() is { } own) return own;
        return gameObject?.Scene is { } scene ? Camera.Main(scene) : null;
    }

    private static Vector2 Average(IReadOnlyList<Finger> fingers, Func<Finger, Vector2> select)
    {
        if (fingers.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var f in fingers) sum += select(f);
        return sum / fingers.Count;
    }
}
