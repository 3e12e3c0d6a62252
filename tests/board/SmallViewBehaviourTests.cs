/*
 * Runs one small view component at a time on a bare scene object and checks its motion frame by
 * frame. Scene registers and starts a one-object scene without running a frame, so each test
 * controls the first step itself.
 */
using System.Numerics;
using PictureHunt.Board;
using PictureHunt.Platform;

namespace PictureHunt.Tests.Board;

public class SmallViewBehaviourTests
{
    private static (HeadlessHost Host, SceneObject Target) Scene<T>(Vector3 start) where T : Component, new()
    {
        var host = new HeadlessHost();
        SceneObject? target = null;
        host.Runtime.Director.Register("S", s =>
        {
            // The start position is set before the component is added, so the component never sees
            // the object at a default place.
            target = s.Create("target");
            target.Transform.LocalPosition = start;
            target.AddComponent<T>();
        });
        host.Runtime.Start("S");
        return (host, target!);
    }

    [Fact]
    public void MoveToCenter_takes_one_percent_a_frame_in_x_and_y_and_sets_60_fps()
    {
        var (host, target) = Scene<MoveToCenter>(new Vector3(100, -50, 3));
        host.Frame();
        Assert.Equal(60, host.Runtime.Clock.TargetFrameRate);
        Assert.Equal(99f, target.Transform.Position.X, 3);
        Assert.Equal(-49.5f, target.Transform.Position.Y, 3);
        // Each frame keeps 99 percent of the remaining distance, so after 100 frames 100 has
        // become 100 × 0.99¹⁰⁰ ≈ 36.6 and -50 about -18.3. Z is untouched.
        host.Frames(99);
        Assert.Equal(36.6f, target.Transform.Position.X, 1);
        Assert.Equal(-18.3f, target.Transform.Position.Y, 1);
        Assert.Equal(3f, target.Transform.Position.Z);
    }

    [Fact]
    public void MoveToCenter_leaves_an_object_at_the_origin_in_place()
    {
        var (host, target) = Scene<MoveToCenter>(Vector3.Zero);
        host.Frames(10);
        Assert.Equal(Vector3.Zero, target.Transform.Position);
    }

    [Fact]
    public void LoadingRotation_turns_clockwise_and_a_full_circle_in_72_frames()
    {
        var (host, target) = Scene<LoadingRotation>(Vector3.Zero);
        host.Frame();
        Assert.Equal(-5f, Transform.ZDegrees(target.Transform.LocalRotation), 3);
        host.Frames(71);
        var q = target.Transform.LocalRotation;
        // 72 turns of 5 degrees make 360. A quaternion can stand for that same orientation with W
        // at 1 or at -1, hence the absolute value.
        Assert.True(MathF.Abs(q.W) > 0.9999f, $"not a full turn: {q}");
    }
}
