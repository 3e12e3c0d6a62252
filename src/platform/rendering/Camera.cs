using System.Drawing;
using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>
/// An orthographic camera filling the screen. Its view is centred on its object's position and turned with its
/// rotation; it looks along its own +z (a camera at z = -10 sees objects at z = 0 at depth 10).
/// Screen points are pixels, origin bottom-left, y up; their z is the depth in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Filled behind the world where nothing is drawn.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Width over height of the view: the screen's.</summary>
    public float Aspect => Runtime.Screen.Height > 0 ? (float)Runtime.Screen.Width / Runtime.Screen.Height : 1f;

    /// <summary>Where the view lands on the screen, in pixels: the whole screen.</summary>
    public RectangleF PixelRect => new(0, 0, Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>World to camera space: the inverse of the camera's placement, scale left out.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var placement = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(placement, out var view) ? view : Matrix4x4.Identity;
        }
    }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = Vector3.Transform(world, ViewMatrix);
        var rect = PixelRect;
        return new Vector3(
            rect.X + (v.X / (2f * HalfWidth) + 0.5f) * rect.Width,
            rect.Y + (v.Y / (2f * OrthographicSize) + 0.5f) * rect.Height,
            v.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var rect = PixelRect;
        var v = new Vector3(
            ((screen.X - rect.X) / rect.Width - 0.5f) * 2f * HalfWidth,
            ((screen.Y - rect.Y) / rect.Height - 0.5f) * 2f * OrthographicSize,
            screen.Z);
        var placement = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        return Vector3.Transform(v, placement);
    }

    /// <summary>The scene's main camera: the first enabled camera on an active object tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main(Scene scene)
    {
        var cameras = scene.FindAllComponents<Camera>().Where(c => c.Enabled).ToList();
        return cameras.FirstOrDefault(c => c.Owner.Tag == MainCameraTag) ?? cameras.FirstOrDefault();
    }
}
