/*
 * Projects the four corners of each sprite to screen points and passes them to the batch as one
 * textured quad; without a main camera nothing is drawn.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Desktop;

/// <summary>Draws the active scene's sprites through its main camera, bottom first by the engine's draw order.</summary>
public sealed class WorldDrawer(QuadBatch batch, TextureCache textures)
{
    public void Draw(Scene scene)
    {
        if (Camera.Main(scene) is not { } camera) return;
        foreach (var r in DrawOrder.Renderers(scene))
        {
            if (r.Sprite is not { } sprite || r.Color.A <= 0f) continue;
            var local = sprite.LocalBounds;
            var world = r.Transform.WorldMatrix;
            // Corners are transformed one by one, so a rotated object gives a rotated quad, not an
            // upright box.
            Vector2 Screen(float x, float y)
            {
                var p = camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0), world));
                return new Vector2(p.X, p.Y);
            }

            // The corners go round the rectangle; swapping two would cross its edges.
            batch.Draw(textures.Get(sprite),
                Screen(local.Min.X, local.Min.Y), Screen(local.Max.X, local.Min.Y),
                Screen(local.Max.X, local.Max.Y), Screen(local.Min.X, local.Max.Y),
                0, 0, 1, 1, Colors.Premultiplied(r.Color));
        }
    }
}
