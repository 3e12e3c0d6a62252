/*
 * Checks that the clip player moves, scales, turns and fades an object relative to the pose it
 * held when play began. Game builds a scene holding one object with a sprite and the shared Found
 * clip, runs a frame, and hands back the host, the object and the player. The tests then call Play
 * and step the host by whole frames of 0.125 s, so expected poses follow from linear steps between
 * the clip's keys.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Rendering;
using PictureHunt.Tests.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Animation;

using ClipComponent = PictureHunt.Platform.Animation.Animation;

public class AnimationTests
{
    // Grows to 1.5 × and rises by 2 in the first half second, then shrinks to nothing and fades out.
    private static readonly AnimationClip Found = new AnimationClip("found")
        .Add(AnimatedProperty.Scale, (0, 1), (0.5f, 1.5f), (1, 0))
        .Add(AnimatedProperty.PositionY, (0, 0), (0.5f, 2))
        .Add(AnimatedProperty.RotationZ, (0, 0), (1, 90))
        .Add(AnimatedProperty.Alpha, (0.5f, 1), (1, 0));

    /// <summary>
    /// The rest pose is deliberately not neutral: position (3, 1, 0) and scale (2, 2, 1) tell a
    /// relative offset or factor apart from an absolute value.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Item, ClipComponent Animation) Game()
    {
        SceneObject? item = null;
        var host = TestWorld.Start(s =>
        {
            item = s.Create("item");
            item.Transform.LocalPosition = new Vector3(3, 1, 0);
            item.Transform.LocalScale = new Vector3(2, 2, 1);
            item.AddComponent(new SpriteRenderer { Sprite = Sprite.Solid("s", 4, 4, Color.White) });
            item.AddComponent(new ClipComponent { Clip = Found });
        }, frameSeconds: 0.125);
        host.Frame();
        return (host, item!, item!.GetComponent<ClipComponent>()!);
    }

    [Fact]
    public void Playing_moves_the_object_from_its_pose_at_play_and_stops_on_the_end_pose()
    {
        var (host, item, animation) = Game();
        Assert.Equal(1f, animation.Length);

        Assert.True(animation.Play());
        // Two frames are 0.25 s, halfway to the middle key: scale 2 × 1.25 = 2.5, height 1 + 1 =
        // 2, turn 90 × 0.25 = 22.5 degrees. Scale Z stays 1.
        host.Frames(2);
        Assert.True(animation.IsPlaying);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), item.Transform.LocalScale);
        Assert.Equal(new Vector3(3, 2, 0), item.Transform.LocalPosition);
        Assert.Equal(22.5f, Transform.ZDegrees(item.Transform.LocalRotation), 3);

        // Eight frames in all reach 1 s, the clip's length. The height track ends at 0.5 s and
        // holds its last value, so Y stays 1 + 2 = 3.
        host.Frames(6);
        Assert.False(animation.IsPlaying);
        Assert.Equal(new Vector3(0, 0, 1), item.Transform.LocalScale);
        Assert.Equal(new Vector3(3, 3, 0), item.Transform.LocalPosition);
        Assert.Equal(90f, Transform.ZDegrees(item.Transform.LocalRotation), 3);
        Assert.Equal(0f, item.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(1f, item.GetComponent<SpriteRenderer>()!.Color.R);

        host.Frames(3);
        Assert.Equal(new Vector3(0, 0, 1), item.Transform.LocalScale);
    }

    [Fact]
    public void Playing_again_mid_clip_restarts_from_the_same_rest_pose()
    {
        var (host, item, animation) = Game();
        animation.Play();
        host.Frames(3);

        animation.Play();
        // Play applies the pose at time 0 at once, before another frame runs. Taking the
        // half-played pose as the new base would make the height drift above 3 below.
        Assert.Equal(new Vector3(2, 2, 1), item.Transform.LocalScale);
        Assert.Equal(new Vector3(3, 1, 0), item.Transform.LocalPosition);
        host.Frames(4);
        Assert.Equal(new Vector3(3, 3, 0), item.Transform.LocalPosition);
    }

    [Fact]
    public void Game_time_drives_it_unless_it_is_told_to_use_real_time()
    {
        var (host, item, animation) = Game();
        host.Runtime.Clock.TimeScale = 0;

        animation.Play();
        host.Frames(4);
        Assert.Equal(0f, animation.Time);

        animation.UseRealTime = true;
        // The clip is still playing at time 0, so switching the clock is enough without a second
        // Play: 4 × 0.125 = 0.5 s.
        host.Frames(4);
        Assert.Equal(0.5f, animation.Time, 4);
        Assert.Equal(new Vector3(3, 3, 0), item.Transform.LocalPosition);
    }

    [Fact]
    public void Without_a_clip_nothing_plays()
    {
        var (_, item, animation) = Game();
        animation.Clip = null;

        Assert.False(animation.Play());
        Assert.False(animation.IsPlaying);
        Assert.Equal(new Vector3(3, 1, 0), item.Transform.LocalPosition);
    }
}
