/*
 * Turns a scene object into a UiPlacement by recursing up its parents to the outermost canvas,
 * then composing size, pivot and matrix level by level on the way back. Nothing is cached, so each
 * call walks the chain again and sees the current anchors and transforms. An object under no
 * canvas gets a zero-sized placement whose Canvas is null.
 */
using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>Works out an element's rectangle from its parents down to its canvas.</summary>
internal static class UiLayout
{
    public static UiPlacement Place(SceneObject o)
    {
        var canvas = RootCanvas(o);
        if (canvas is null) return new UiPlacement(null, Vector2.Zero, Vector2.Zero, Matrix3x2.Identity, 1f, false);
        return Place(o, canvas, canvas.ScaleFactor);
    }

    /// <summary>The outermost canvas above (or on) the object.</summary>
    public static Canvas? RootCanvas(SceneObject o)
    {
        Canvas? found = null;
        for (var p = o; p is not null; p = p.Parent)
            if (p.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    private static UiPlacement Place(SceneObject o, Canvas canvas, float scaleFactor)
    {
        // Ends the recursion; the canvas sits on the object or an ancestor, so Parent below is not
        // null.
        if (o == canvas.Owner) return new UiPlacement(canvas, canvas.Size, Vector2.Zero, Matrix3x2.Identity, scaleFactor, false);
        var parent = Place(o.Parent!, canvas, scaleFactor);
        var parentMin = -parent.Pivot * parent.Size;
        Vector2 size, pivot, at;
        if (o.GetComponent<UiRect>() is { } rect)
        {
            var span = rect.AnchorMax - rect.AnchorMin;
            size = parent.Size * span + rect.SizeDelta;
            pivot = rect.Pivot;
            // Under a 1920-wide canvas (pivot 0), both anchors and the pivot at 0.5 give X = 0 +
            // 1920 * 0.5 = 960.
            at = parentMin + parent.Size * (rect.AnchorMin + span * rect.Pivot) + rect.AnchoredPosition;
        }
        else
        {
            size = parent.Size;
            pivot = new Vector2(0.5f);
            at = parentMin + parent.Size * 0.5f;
        }
        var t = o.Transform;
        at += new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        var turn = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        var local = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, at.X, at.Y);
        // Each negative X scale flips the flag, so two nested mirrors cancel out.
        var mirrored = parent.Mirrored ^ (t.LocalScale.X < 0);
        return new UiPlacement(canvas, size, pivot, local * parent.CanvasMatrix, scaleFactor, mirrored);
    }
}
