/*
 * Checks an animator that plays one clip when a named flag turns true and another when it turns
 * false. Game places a menu at X 1200 and binds "show" to the Show and Hide clips, whose offsets
 * are measured from that rest position. The tests flip the flag and step frames of 0.125 s, four
 * to a clip.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Tests.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Animation;

public class AnimatorTests
{
    private static readonly AnimationClip Show = new AnimationClip("show").Add(AnimatedProperty.PositionX, (0, 0), (0.5f, -400));
    /// <summary>
    /// Starts at the offset where Show ends, so hiding a fully shown menu begins without a jump and
    /// finishes on offset 0, the rest position.
    /// </summary>
    private static readonly AnimationClip Hide = new AnimationClip("hide").Add(AnimatedProperty.PositionX, (0, -400), (0.5f, 0));

    private static (HeadlessHost Host, SceneObject Menu, Animator Animator) Game()
    {
        SceneObject? menu = null;
        var host = TestWorld.Start(s =>
        {
            menu = s.Create("SlideMenu");
            menu.Transform.LocalPosition = new Vector3(1200, 300, 0);
            menu.AddComponent(new Animator().Bind("show", Show, Hide));
        }, frameSeconds: 0.125);
        host.Frame();
        return (host, menu!, menu!.GetComponent<Animator>()!);
    }

    [Fact]
    public void Show_flag_slides_in_and_out_and_setting_the_same_value_plays_nothing()
    {
        var (host, menu, animator) = Game();
        Assert.False(animator.GetBool("show"));

        animator.SetBool("show", true);
        Assert.True(animator.GetBool("show"));
        // Half of the clip gives 1200 - 200 = 1000; two more frames give 1200 - 400 = 800 and end
        // it.
        host.Frames(2);
        Assert.Equal(1000, menu.Transform.LocalPosition.X, 3);
        host.Frames(2);
        Assert.False(animator.IsPlaying);
        Assert.Equal(800, menu.Transform.LocalPosition.X, 3);

        animator.SetBool("show", true);
        Assert.False(animator.IsPlaying);

        animator.SetBool("show", false);
        Assert.Same(Hide, animator.CurrentClip);
        host.Frames(4);
        Assert.Equal(new Vector3(1200, 300, 0), menu.Transform.LocalPosition);
    }

    [Fact]
    public void Flipping_back_midway_ends_at_the_rest_pose_not_drifted_from_it()
    {
        var (host, menu, animator) = Game();

        animator.SetBool("show", true);
        // One frame brings X to 1100. If each flip took the current place as its base, Hide would
        // end at 1100 and the next Show at 700 instead of 800.
        host.Frames(1);
        animator.SetBool("show", false);
        host.Frames(4);
        animator.SetBool("show", true);
        host.Frames(4);

        Assert.Equal(800, menu.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Menus_move_while_game_time_is_stopped_and_unbound_flags_are_kept()
    {
        var (host, menu, animator) = Game();
        host.Runtime.Clock.TimeScale = 0;

        // No clip is bound to "open", so setting it only stores the value and must not disturb the
        // "show" clip started next.
        animator.SetBool("open", true);
        animator.SetBool("show", true);
        host.Frames(4);

        Assert.True(animator.GetBool("open"));
        Assert.Equal(800, menu.Transform.LocalPosition.X, 3);
    }
}
