using System.Numerics;

namespace PictureHunt.Platform.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted by a colour (black gives a silhouette). Disabled, it is not drawn.</summary>
public sealed class SpriteRenderer : Component, IAlphaTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels; its alpha fades the whole picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders are drawn later, over lower ones; see <see cref="DrawOrder"/>.</summary>
    public int SortingOrder { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Sprite-local corners (bottom-left, bottom-right, top-right, top-left) placed in the world by the object's transform.</summary>
    public Vector2[] WorldCorners()
    {
        if (Sprite is not { } s) return [];
        var local = s.LocalBounds;
        var m = Transform.WorldMatrix;
        return
        [
            Project(new Vector2(local.Min.X, local.Min.Y), m),
            Project(new Vector2(local.Max.X, local.Min.Y), m),
            Project(new Vector2(local.Max.X, local.Max.Y), m),
            Project(new Vector2(local.Min.X, local.Max.Y), m),
        ];
    }

    /// <summary>The box around the sprite as drawn, with the scale, rotation and parents of its object; an empty box at the object's position without a sprite.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Sprite is null)
            {
                var p = new Vector2(Transform.Position.X, Transform.Position.Y);
                return new Bounds(p, p);
            }
            return Bounds.Enclosing(WorldCorners());
        }
    }

    private static Vector2 Project(Vector2 local, Matrix4x4 world)
    {
        var w = Vector3.Transform(new Vector3(local, 0), world);
        return new Vector2(w.X, w.Y);
    }
}
