using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Gestures;
using PictureHunt.Platform.Input;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Board;

/// <summary>
/// Zooms the board with a two-finger pinch by scaling the board itself; the camera stays put. The scale stays
/// between a screen-shape minimum and 2.00001.
/// </summary>
public class BoardPinchZoom : Component
{
    public const float MaxScale = 2.00001f;
    private const float MaxScaleTest = 2.0f;

    public float minScale;
    public FingerFilter Use = new(true);
    public Camera? _camera;
    public bool relative;
    public float sensitivity = 1f;
    public float damping = -1f;
    public Vector3 remainingScale;

    public Camera? Camera { get => _camera; set => _camera = value; }

    public bool Relative { get => relative; set => relative = value; }

    public float Sensitivity { get => sensitivity; set => sensitivity = value; }

    public float Damping { get => damping; set => damping = value; }

    public void AddFinger(Finger finger) => Use.AddFinger(finger);

    public void RemoveFinger(Finger finger) => Use.RemoveFinger(finger);

    public void RemoveAllFingers() => Use.RemoveAllFingers();

    public override void Awake() => Use.UpdateRequiredSelectable(Owner);

    public override void Start()
    {
        int w = Runtime.Screen.Width, h = Runtime.Screen.Height;
        // Not quite 1, so a board at rest scale still counts as inside the limits.
        minScale = h > w / 2 ? 1.00001f : _camera!.Aspect * 0.5f;
    }

    public override void Update()
    {
        var p0 = Transform.LocalPosition;
        var fingers = Use.GetFingers();
        var s = Gesture.GetPinchRatio(fingers);
        if (s != 1f)
        {
            s = MathF.Pow(s, sensitivity);
            if (relative)
            {
                var c = Gesture.GetScreenCenter(fingers);
                if (Owner.GetComponent<UiRect>() is not null) TranslateUI(s, c);
                else Translate(s, c);
            }
            Transform.LocalScale *= s;
            remainingScale += Transform.LocalPosition - p0;
        }
        var t = Math.Clamp(Gesture.GetDampenFactor(damping, Runtime.Clock.DeltaTime), 0f, 1f);
        var r = remainingScale * (1f - t);
        Transform.LocalPosition = p0 + remainingScale - r;
        remainingScale = r;

        var scale = Transform.LocalScale;
        var x = scale.X;
        if ((x < minScale) != (x > MaxScaleTest))
        {
            x = x < minScale ? minScale : MathF.Min(x, MaxScale);
            Transform.LocalScale = new Vector3(x, x, scale.Z);
        }
    }

    /// <summary>The same for an object laid out in a canvas: its canvas offset follows the scaled screen point.</summary>
    public virtual void TranslateUI(float pinchScale, Vector2 pinchScreenCenter)
    {
        if (Owner.GetComponent<UiRect>() is not { } rect) return;
        var placement = rect.Placement;
        var q = placement.Position;
        var moved = pinchScreenCenter + (q - pinchScreenCenter) * pinchScale;
        var delta = (moved - q) / placement.ScaleFactor;
        Transform.LocalPosition += new Vector3(delta, 0);
    }

    /// <summary>Moves the board so that its screen position is scaled about the screen centre of the pinch.</summary>
    public virtual void Translate(float pinchScale, Vector2 screenCenter)
    {
        if (Gesture.GetCamera(_camera, Owner) is not { } camera)
        {
            Runtime.Log.Write("Failed to find camera. Either tag your cameras MainCamera, or set one in this component.");
            return;
        }
        var q = camera.WorldToScreen(Transform.Position);
        q.X = screenCenter.X + (q.X - screenCenter.X) * pinchScale;
        q.Y = screenCenter.Y + (q.Y - screenCenter.Y) * pinchScale;
        Transform.Position = camera.ScreenToWorld(q);
    }

    /// <summary>Shows the whole picture: the board back at the minimum scale.</summary>
    public void ZoomOut()
    {
        if (Scene.Find("board") is { } board) board.Transform.LocalScale = new Vector3(minScale, minScale, 1);
    }
}
