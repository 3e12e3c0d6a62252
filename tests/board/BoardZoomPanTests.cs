/*
 * Drives the zoom and pan of a board through simulated touches and the mouse wheel, on a level
 * fixture with a chosen screen size. Pinch and Drag feed pointer events one frame at a time, since
 * the components see movement as a change between frames. Zoom and pan meet in the board's
 * transform: the scale set by one decides the bounds the other clamps the position to. Tests that
 * write the transform directly therefore run a frame before reading the bounds or the corrected
 * values.
 */
using System.Numerics;
using PictureHunt.Board;
using PictureHunt.Tests.Level;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Board;

[Collection(ClassLevelState.Name)]
public class BoardZoomPanTests
{
    private static LevelFixture Level(int width = 1920, int height = 1080) =>
        new(LevelFixture.Grid(4), "q", width: width, height: height);

    private static BoardPinchZoom Zoom(LevelFixture f) => f.Board.GetComponent<BoardPinchZoom>()!;

    private static BoardDragPan Pan(LevelFixture f) => f.Board.GetComponent<BoardDragPan>()!;

    /// <summary>Two touches about a centre, spread from one half-distance to another over two frames.</summary>
    private static void Pinch(LevelFixture f, Vector2 centre, float from, float to)
    {
        // Both fingers rest for one frame at the starting spread, which gives the zoom a distance
        // to compare with. The scale then changes by the ratio of the spreads: from 100 to 150 is
        // a factor of 1.5.
        f.Host.PointerDown(centre - new Vector2(from, 0), 1);
        f.Host.PointerDown(centre + new Vector2(from, 0), 2);
        f.Host.Frame();
        f.Host.PointerMove(centre - new Vector2(to, 0), 1);
        f.Host.PointerMove(centre + new Vector2(to, 0), 2);
        f.Host.Frame();
        f.Host.PointerUp(centre - new Vector2(to, 0), 1);
        f.Host.PointerUp(centre + new Vector2(to, 0), 2);
        f.Host.Frame();
    }

    private static void Drag(LevelFixture f, Vector2 from, Vector2 by, int steps = 10)
    {
        f.Host.PointerDown(from, 1);
        f.Host.Frame();
        for (var i = 1; i <= steps; i++)
        {
            // The position is worked out from the start each time, so the last step lands on from
            // + by whatever the number of steps.
            f.Host.PointerMove(from + by * i / steps, 1);
            f.Host.Frame();
        }
        f.Host.PointerUp(from + by, 1);
        f.Host.Frame();
    }

    /// <summary>
    /// The two wide screens give half the aspect ratio: 2400/1080 × 0.5 is about 1.111 and
    /// 2160/1080 × 0.5 is 1. For 1920x1080 that half would be about 0.889, and the limit is 1.00001
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.00001f)]
    [InlineData(2400, 1080, 2400f / 1080f * 0.5f)]
    [InlineData(2160, 1080, 1.0f)]
    public void The_lower_limit_follows_the_screen_shape(int width, int height, float expected)
    {
        using var f = Level(width, height);
        Assert.Equal(expected, Zoom(f).minScale, 5);
    }

    [Fact]
    public void A_pinch_scales_the_board_within_its_limits()
    {
        using var f = Level();
        var centre = new Vector2(960, 540);
        Pinch(f, centre, 100, 150);
        Assert.Equal(1.5f, f.Board.Transform.LocalScale.X, 3);
        Assert.Equal(1.5f, f.Board.Transform.LocalScale.Y, 3);
        // The spread grows fourfold, which would take 1.5 to 6, so the result stops at the upper
        // limit. The next pinch shrinks the spread to a tenth and stops at the lower one.
        Pinch(f, centre, 100, 400);
        Assert.Equal(BoardPinchZoom.MaxScale, f.Board.Transform.LocalScale.X);
        Pinch(f, centre, 400, 40);
        Assert.Equal(Zoom(f).minScale, f.Board.Transform.LocalScale.X);
        // Sensitivity acts as a power on the spread ratio: 110/100 is 1.1, and squared it gives
        // 1.21, applied to the minimum the board was left at.
        Zoom(f).sensitivity = 2;
        Pinch(f, centre, 100, 110);
        Assert.Equal(1.00001f * 1.21f, f.Board.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void The_limits_hold_without_fingers_and_zoom_out_sets_the_minimum()
    {
        using var f = Level();
        f.Board.Transform.LocalScale = new Vector3(0, 0, 1);
        f.Host.Frame();
        Assert.Equal(new Vector3(1.00001f, 1.00001f, 1), f.Board.Transform.LocalScale);
        // With X and Y unequal but X within the limits, Y is made to follow X and X itself is left
        // exactly as it was.
        f.Board.Transform.LocalScale = new Vector3(2.000005f, 1.5f, 1);
        f.Host.Frame();
        Assert.Equal(new Vector3(2.000005f, 2.000005f, 1), f.Board.Transform.LocalScale);
        f.Board.Transform.LocalScale = new Vector3(1.7f, 1.7f, 4);
        // No frame runs between this call and the check, so ZoomOut must set the scale itself,
        // including Z back to 1.
        Zoom(f).ZoomOut();
        Assert.Equal(new Vector3(1.00001f, 1.00001f, 1), f.Board.Transform.LocalScale);
    }

    [Fact]
    public void The_mouse_wheel_zooms_through_simulated_fingers()
    {
        using var f = Level();
        f.Host.Next.MousePosition = new Vector2(960, 540);
        f.Host.Next.Wheel = 3;
        f.Host.Frame();
        f.Host.Frames(2);
        Assert.True(f.Board.Transform.LocalScale.X > 1.2f, $"scale {f.Board.Transform.LocalScale.X}");
    }

    [Fact]
    public void The_wheel_zooms_toward_the_cursor_and_the_pan_bounds_still_hold()
    {
        using var f = Level();
        var cursor = new Vector2(1400, 760);
        // Remembers the board's own point beneath the cursor. Projecting it back to the screen
        // after a zoom shows whether it stayed there, to within half a pixel.
        var underCursor = f.Board.Transform.InverseTransformPoint(f.Camera.ScreenToWorld(new Vector3(cursor, 10)));
        void Wheel(float steps)
        {
            f.Host.Next.MousePosition = cursor;
            f.Host.Next.Wheel = steps;
            f.Host.Frames(3);
        }

        Wheel(3);
        // Each wheel step multiplies the scale by 1.1, so three steps from the minimum give 1.1³ =
        // 1.331.
        Assert.Equal(1.331f, f.Board.Transform.LocalScale.X, 3);
        Assert.True(Vector2.Distance(cursor, f.ScreenOf(f.Board.Transform.TransformPoint(underCursor))) < 0.5f);
        Wheel(2);
        Assert.True(Vector2.Distance(cursor, f.ScreenOf(f.Board.Transform.TransformPoint(underCursor))) < 0.5f);
        Assert.InRange(f.Board.Transform.LocalPosition.X, -Pan(f).boundsX, Pan(f).boundsX);
        Assert.InRange(f.Board.Transform.LocalPosition.Y, -Pan(f).boundsY, Pan(f).boundsY);

        // All the way out: the board fits the view again, centred however far off the cursor is.
        Wheel(-10);
        // Ten steps back from about 1.61 would give about 0.62, so the lower limit decides the
        // scale.
        Assert.Equal(Zoom(f).minScale, f.Board.Transform.LocalScale.X);
        Assert.True(MathF.Abs(f.Board.Transform.LocalPosition.X) <= Pan(f).boundsX + 0.0001f);
        Assert.True(MathF.Abs(f.Board.Transform.LocalPosition.Y) < 0.0001f);
    }

    [Fact]
    public void Pan_bounds_at_full_zoom_and_the_clamp()
    {
        using var f = Level();
        f.Board.Transform.LocalScale = new Vector3(BoardPinchZoom.MaxScale, BoardPinchZoom.MaxScale, 1);
        f.Host.Frame();
        Assert.Equal(10.0001f, Pan(f).boundsX, 3);
        Assert.Equal(5.00005f, Pan(f).boundsY, 3);
        // At this screen height 108 pixels move the board one unit, so 1200 pixels ask for about
        // 11.1 units, more than the bound of 10.0001. The board ends 0.00001 inside it.
        Drag(f, new Vector2(600, 540), new Vector2(1200, 0));
        Assert.Equal(Pan(f).boundsX - 0.00001f, f.Board.Transform.LocalPosition.X, 4);
        // A position well inside the bounds must come through a frame unchanged, or the clamp
        // would disturb ordinary panning.
        f.Board.Transform.LocalPosition = new Vector3(3, -2, 0);
        f.Host.Frame();
        Assert.Equal(new Vector3(3, -2, 0), f.Board.Transform.LocalPosition);
        // 108 pixels across and 54 up are 1 and 0.5 units, taking the board from (3, -2) to (4,
        // -1.5).
        Drag(f, new Vector2(900, 500), new Vector2(108, 54));
        Assert.Equal(4f, f.Board.Transform.LocalPosition.X, 3);
        Assert.Equal(-1.5f, f.Board.Transform.LocalPosition.Y, 3);
        Zoom(f).ZoomOut();
        // ZoomOut changes the scale, and the pan needs this frame to shrink its bounds and bring
        // the board back to the centre.
        f.Host.Frame();
        Assert.True(MathF.Abs(f.Board.Transform.LocalPosition.X) < 0.0001f);
        Assert.True(MathF.Abs(f.Board.Transform.LocalPosition.Y) < 0.0001f);
    }

    [Fact]
    public void A_board_exactly_on_its_bound_is_pulled_just_inside()
    {
        using var f = Level();
        f.Board.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        f.Host.Frame();
        // Read after the frame, because the bound belongs to the new scale of 1.5.
        var bound = Pan(f).boundsX;
        f.Board.Transform.LocalPosition = new Vector3(bound, 0, 0);
        f.Host.Frame();
        Assert.Equal(bound - 0.00001f, f.Board.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void With_damping_and_inertia_the_board_glides_on_after_the_fingers_lift()
    {
        using var f = Level();
        f.Board.Transform.LocalScale = new Vector3(2, 2, 1);
        Pan(f).damping = 10;
        Pan(f).inertia = 0.5f;
        Drag(f, new Vector2(800, 540), new Vector2(200, 0), steps: 4);
        var lifted = f.Board.Transform.LocalPosition.X;
        f.Host.Frames(10);
        // The margin of 0.01 keeps a tiny correction of the position from passing as a glide.
        Assert.True(f.Board.Transform.LocalPosition.X > lifted + 0.01f, $"{lifted} → {f.Board.Transform.LocalPosition.X}");
    }
}
