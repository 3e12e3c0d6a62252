/*
 * Checks how queued pointer, wheel and key events become per-frame input state. Started runs an
 * empty scene for one frame; each test then queues events on the host, runs frames, and reads the
 * fingers and flags. State put on host.Next, such as the wheel or the pinch modifier, holds for a
 * single frame and must be set again to last. Seen writes the state as short text, so a whole
 * sequence can be compared at once.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Input;

namespace PictureHunt.Tests.Platform.Input;

public class PointerInputTests
{
    private static HeadlessHost Started()
    {
        var host = new HeadlessHost();
        host.Runtime.Director.Register("S", _ => { });
        host.Runtime.Start("S");
        host.Frame();
        return host;
    }

    /// <summary>
    /// The marks are + for a finger pressed in this frame and - for one lifted: "down 1 2+" means
    /// finger 1 is held and finger 2 has just come down.
    /// </summary>
    private static string Seen(PointerInput input) =>
        (input.PointerDown ? "down " : "") + (input.PointerUp ? "up " : "") + string.Join(" ", input.Fingers.Select(f => $"{f.Index}{(f.Down ? "+" : "")}{(f.Up ? "-" : "")}"));

    [Fact]
    public void A_press_and_release_within_one_frame_are_seen_on_consecutive_frames()
    {
        var host = Started();
        var input = host.Runtime.Input;
        host.PointerDown(new Vector2(10, 10));
        host.PointerUp(new Vector2(10, 10));
        host.PointerDown(new Vector2(20, 20));
        host.PointerUp(new Vector2(20, 20));
        var frames = new List<string>();
        // Four events queued together are spread over four frames, since a press and its release
        // in the same frame would hide the click from code that polls. The fifth frame shows that
        // nothing is left over.
        for (var i = 0; i < 5; i++)
        {
            host.Frame();
            frames.Add(Seen(input).Trim());
        }
        Assert.Equal(["down 0+", "up 0-", "down 0+", "up 0-", ""], frames);
        Assert.Equal(new Vector2(20, 20), input.PointerPosition);
    }

    [Fact]
    public void Touches_are_fingers_with_their_previous_position_start_and_age()
    {
        var host = Started();
        var input = host.Runtime.Input;
        host.PointerDown(new Vector2(100, 100), id: 1);
        host.Frame();
        host.PointerDown(new Vector2(300, 100), id: 2);
        // A different finger's move is handled in the same frame as the new press; only events
        // that would hide each other have to wait.
        host.PointerMove(new Vector2(110, 105), id: 1);
        host.Frame();
        Assert.Equal("1 2+", Seen(input).Replace("down ", ""));
        var first = input.Fingers[0];
        Assert.Equal(new Vector2(100, 100), first.LastScreenPosition);
        Assert.Equal(new Vector2(110, 105), first.ScreenPosition);
        Assert.Equal(new Vector2(100, 100), first.StartScreenPosition);
        Assert.Equal(host.FrameSeconds, first.Age, 6);
        // In its first frame a finger has equal previous and current positions, so a new touch
        // adds no movement of its own.
        Assert.Equal(input.Fingers[1].ScreenPosition, input.Fingers[1].LastScreenPosition);

        host.PointerUp(new Vector2(120, 100), id: 1);
        host.Frame();
        Assert.Equal("up 1- 2", Seen(input));
        // The release position still counts as movement. The object held since the press is
        // updated in place, which is why it can report itself expired one frame later.
        Assert.Equal(new Vector2(120, 100), first.ScreenPosition);
        host.Frame();
        Assert.Equal("2", Seen(input));
        Assert.True(first.Expired);
    }

    [Fact]
    public void Wheel_steps_are_a_pinch_of_two_simulated_fingers_about_the_cursor()
    {
        var host = Started();
        var input = host.Runtime.Input;
        host.Next.MousePosition = new Vector2(400, 300);
        host.Next.Wheel = 2;
        host.Frame();
        var fingers = input.Fingers;
        Assert.Equal(2, fingers.Count);
        // The simulated fingers arrive already lifted, so they last for this one frame and can't
        // be taken for a held touch.
        Assert.All(fingers, f => Assert.True(f.Simulated && f.Up));
        // Each wheel step spreads them by a tenth: 1.1 × 1.1 = 1.21. They sit evenly about the
        // cursor, so the centre is the cursor and the movement cancels out.
        Assert.Equal(1.21f, PictureHunt.Platform.Gestures.Gesture.GetPinchRatio(fingers), 4);
        Assert.Equal(new Vector2(400, 300), PictureHunt.Platform.Gestures.Gesture.GetScreenCenter(fingers));
        Assert.Equal(Vector2.Zero, PictureHunt.Platform.Gestures.Gesture.GetScreenDelta(fingers));
        host.Frame();
        Assert.Empty(input.Fingers);
    }

    [Fact]
    public void The_pinch_modifier_mirrors_the_mouse_about_its_press_point()
    {
        var host = Started();
        var input = host.Runtime.Input;
        host.Next.PinchModifier = true;
        host.PointerDown(new Vector2(500, 500));
        host.Frame();
        // At the press the mouse and its mirror share one point. The spread is zero, which counts
        // as a ratio of 1.
        Assert.Equal(1f, PictureHunt.Platform.Gestures.Gesture.GetPinchRatio(input.Fingers));

        host.Next.PinchModifier = true;
        host.PointerMove(new Vector2(600, 500));
        host.Frame();
        host.Next.PinchModifier = true;
        host.PointerMove(new Vector2(650, 500));
        host.Frame();
        var mirror = input.Fingers.Single(f => f.Index == PointerInput.MirrorFingerIndex);
        // The mirror is the press point minus the mouse's offset: 500 - 150 = 350. The distance
        // from the centre went from 100 to 150, hence the ratio of 1.5.
        Assert.Equal(new Vector2(350, 500), mirror.ScreenPosition);
        Assert.Equal(1.5f, PictureHunt.Platform.Gestures.Gesture.GetPinchRatio(input.Fingers), 5);
        Assert.Equal(Vector2.Zero, PictureHunt.Platform.Gestures.Gesture.GetScreenDelta(input.Fingers));

        // The modifier isn't set for this frame, so the mirror is lifted like a real finger, seen
        // as up once and then gone, while the mouse finger stays held.
        host.PointerMove(new Vector2(660, 500));
        host.Frame();
        Assert.True(mirror.Up);
        host.Frame();
        Assert.Equal([0], input.Fingers.Select(f => f.Index));
    }

    [Fact]
    public void A_second_mouse_button_while_one_is_held_is_no_new_press()
    {
        var host = Started();
        var input = host.Runtime.Input;
        host.Next.Events.Add(new PointerEvent(PointerEventKind.Down, 0, new Vector2(5, 5)));
        host.Frame();
        // The finger keeps the button that started it, and no press is reported, but the event's
        // position is still taken over.
        host.Next.Events.Add(new PointerEvent(PointerEventKind.Down, 0, new Vector2(6, 5), MouseButtons.Right));
        host.Frame();
        Assert.False(input.PointerDown);
        Assert.Equal(MouseButtons.Left, input.Fingers.Single().Button);
        Assert.Equal(new Vector2(6, 5), input.PointerPosition);
    }

    [Fact]
    public void The_back_key_is_pressed_for_exactly_one_frame_and_updates_see_it()
    {
        var host = Started();
        var input = host.Runtime.Input;
        var seenByUpdate = new List<bool>();
        var spy = host.Runtime.ActiveScene!.Create("spy").AddComponent<BackSpy>();
        // Swapped in before the first frame the spy takes part in, so the list holds one entry for
        // each frame run below.
        spy.Seen = seenByUpdate;
        host.Frame();
        host.Back();
        host.Frame();
        Assert.True(input.BackPressed);
        host.Frame();
        Assert.False(input.BackPressed);
        // Two back presses in one frame merge into one, unlike pointer presses, which are spread
        // over later frames. The last frame therefore records false.
        host.Back();
        host.Back();
        host.Frame();
        host.Frame();
        Assert.Equal([false, true, false, true, false], seenByUpdate);
    }

    private sealed class BackSpy : Component
    {
        public List<bool> Seen { get; set; } = [];

        /// <summary>
        /// Reads the flag during Update, which proves that input is refreshed before components run
        /// in the same frame.
        /// </summary>
        public override void Update() => Seen.Add(Runtime.Input.BackPressed);
    }
}
