using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Gestures;
using PictureHunt.Platform.Input;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Board;

/// <summary>
/// Pans the zoomed board with a finger drag by moving the board itself, then pulls it back inside bounds that
/// follow the board's current size: zero at the minimum zoom, wider as it grows.
/// </summary>
public class BoardDragPan : Component
{
    private const float Inset = 0.00001f;

    public SpriteRenderer? sprite;
    public float boundsY;
    public float boundsX;
    public FingerFilter Use = new(true);
    public Camera? _camera;
    public float sensitivity = 1f;
    public float damping = -1f;
    public float inertia;
    public Vector3 remainingTranslation;

    public Camera? Camera { get => _camera; set => _camera = value; }

    public float Sensitivity { get => sensitivity; set => sensitivity = value; }

    public float Damping { get => damping; set => damping = value; }

    public float Inertia { get => inertia; set => inertia = value; }

    public void AddFinger(Finger finger) => Use.AddFinger(finger);

    public void RemoveFinger(Finger finger) => Use.RemoveFinger(finger);

    public void RemoveAllFingers() => Use.RemoveAllFingers();

    public override void Awake()
    {
        Use.UpdateRequiredSelectable(Owner);
        sprite = Owner.GetComponent<SpriteRenderer>();
    }

    public override void Start() => sprite = Owner.GetComponent<SpriteRenderer>();

    public override void Update()
    {
        int w = Runtime.Screen.Width, h = Runtime.Screen.Height;
        var size = sprite!.WorldBounds.Size;
        var orth = _camera!.OrthographicSize;
        var aspect = _camera.Aspect;
        if (h > w / 2)
        {
            boundsY = (size.Y - 2 * orth) * 0.5f;
            boundsX = (size.X - 4 * orth) * 0.5f;
        }
        else
        {
            boundsY = (size.Y - orth * aspect) * 0.5f;
            boundsX = (size.X - 2 * orth * aspect) * 0.5f;
        }

        var p0 = Transform.LocalPosition;
        var fingers = Use.GetFingers();
        var d = Gesture.GetScreenDelta(fingers);
        if (d.LengthSquared() >= 1e-10f)
        {
            if (Owner.GetComponent<UiRect>() is not null) TranslateUI(d);
            else Translate(d);
        }
        remainingTranslation += Transform.LocalPosition - p0;
        var t = Math.Clamp(Gesture.GetDampenFactor(damping, Runtime.Clock.DeltaTime), 0f, 1f);
        var r = remainingTranslation * (1f - t);
        Transform.LocalPosition = p0 + remainingTranslation - r;
        if (fingers.Count == 0 && inertia > 0 && damping > 0) r += (remainingTranslation - r) * Math.Clamp(inertia, 0f, 1f);
        remainingTranslation = r;

        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { X = Clamp(p.X, boundsX) };
        p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = Clamp(p.Y, boundsY) };
    }

    // Only a position at or past exactly one bound is pulled in, to just inside it.
    private static float Clamp(float v, float bound)
    {
        if ((v <= -bound) == (v >= bound)) return v;
        var lower = -bound + Inset;
        var upper = bound - Inset;
        return v < lower ? lower : v > upper ? upper : v;
    }

    /// <summary>Moves the board by a screen movement, through the camera.</summary>
    public virtual void Translate(Vector2 screenDelta)
    {
        if (Gesture.GetCamera(_camera, Owner) is not { } camera)
        {
            Runtime.Log.Write("Failed to find camera. Either tag your camera as MainCamera, or set one in this component.");
            return;
        }
        var q = camera.WorldToScreen(Transform.Position);
        q.X += screenDelta.X * sensitivity;
        q.Y += screenDelta.Y * sensitivity;
        Transform.Position = camera.ScreenToWorld(q);
    }

    /// <summary>The same for an object laid out in a canvas: its canvas offset follows the screen movement.</summary>
    public virtual void TranslateUI(Vector2 screenDelta)
    {
        if (Owner.GetComponent<UiRect>() is not { } rect) return;
        var delta = screenDelta * sensitivity / rect.Placement.ScaleFactor;
        Transform.LocalPosition += new Vector3(delta, 0);
    }
}
