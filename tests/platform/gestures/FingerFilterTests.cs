/*
 * Checks which fingers a gesture filter lets through, and which camera a gesture falls back to.
 * Board builds a UI with one button, an empty board object and a filter with default settings,
 * then runs a frame. The tests queue pointer events, run a frame so that the input turns them into
 * fingers, and ask the filter. GetFingers works out its answer on each call, so a changed setting
 * takes effect without another frame.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Gestures;
using PictureHunt.Platform.Input;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;
using PictureHunt.Tests.Platform.Ui;

namespace PictureHunt.Tests.Platform.Gestures;

public class FingerFilterTests
{
    private static readonly Vector2 OverButton = new(100, 100);
    /// <summary>
    /// Far outside the button, which is 120 wide and high around (100, 100), so a press here
    /// doesn't begin over the UI.
    /// </summary>
    private static readonly Vector2 OverPicture = new(1000, 600);

    private static (UiWorld World, FingerFilter Filter, Button Button) Board()
    {
        var w = new UiWorld();
        var button = w.ButtonAt("hint", OverButton, new Vector2(120, 120));
        var board = w.Scene.Create("board");
        var filter = new FingerFilter();
        // The board carries no selectable, so this leaves the filter without a selection
        // condition.
        filter.UpdateRequiredSelectable(board);
        w.Host.Frame();
        return (w, filter, button);
    }

    [Fact]
    public void Fingers_that_began_over_the_ui_are_left_out_even_after_they_leave_it()
    {
        var (w, filter, _) = Board();
        w.Host.PointerDown(OverButton, id: 1);
        w.Host.PointerDown(OverPicture, id: 2);
        w.Host.Frame();
        // Finger 1 is now over the picture but stays excluded, because what counts is where it was
        // pressed, not where it is.
        w.Host.PointerMove(OverPicture + new Vector2(50, 0), id: 1);
        w.Host.Frame();
        Assert.Equal([2], filter.GetFingers().Select(f => f.Index));
        Assert.True(w.Runtime.Input.Fingers[0].StartedOverGui);

        filter.IgnoreStartedOverGui = false;
        Assert.Equal([1, 2], filter.GetFingers().Select(f => f.Index));
    }

    [Fact]
    public void Lifted_fingers_count_in_the_frame_they_are_lifted()
    {
        var (w, filter, _) = Board();
        w.Host.PointerDown(OverPicture, id: 1);
        w.Host.Frame();
        w.Host.PointerUp(OverPicture, id: 1);
        // A lifted finger stays in the list for one frame marked as up, which lets a gesture use
        // its last movement. It's gone after the next frame.
        w.Host.Frame();
        Assert.Single(filter.GetFingers());
        Assert.Empty(filter.GetFingers(ignoreUpFingers: true));
        w.Host.Frame();
        Assert.Empty(filter.GetFingers());
    }

    [Fact]
    public void A_required_count_passes_fingers_only_when_exactly_that_many_are_down()
    {
        var (w, filter, _) = Board();
        filter.RequiredFingerCount = 2;
        w.Host.PointerDown(OverPicture, id: 1);
        w.Host.Frame();
        // The count must match exactly: one finger gives nothing, two give both, and a third
        // empties the result again rather than being dropped.
        Assert.Empty(filter.GetFingers());
        w.Host.PointerDown(OverPicture + new Vector2(100, 0), id: 2);
        w.Host.Frame();
        Assert.Equal(2, filter.GetFingers().Count);
        w.Host.PointerDown(OverPicture + new Vector2(200, 0), id: 3);
        w.Host.Frame();
        Assert.Empty(filter.GetFingers());
    }

    [Fact]
    public void A_required_mouse_button_passes_only_mouse_fingers_of_that_button()
    {
        var (w, filter, _) = Board();
        filter.RequiredMouseButtons = MouseButtons.Right;
        // Pointer 0 is the mouse, pressed with the left button; pointer 1 is a touch and has no
        // button. Requiring the right button rejects both.
        w.Host.Next.Events.Add(new PointerEvent(PointerEventKind.Down, 0, OverPicture, MouseButtons.Left));
        w.Host.PointerDown(OverPicture, id: 1);
        w.Host.Frame();
        Assert.Empty(filter.GetFingers());
        // Combined flags mean any of them will do, so the left press now passes while the touch
        // still doesn't.
        filter.RequiredMouseButtons = MouseButtons.Left | MouseButtons.Right;
        Assert.Equal([0], filter.GetFingers().Select(f => f.Index));
    }

    [Fact]
    public void A_required_selectable_passes_fingers_only_while_it_is_selected()
    {
        var (w, _, button) = Board();
        var filter = new FingerFilter();
        filter.UpdateRequiredSelectable(button.Owner);
        Assert.Same(button, filter.RequiredSelectable);
        w.Host.PointerDown(OverPicture, id: 1);
        w.Host.Frame();
        // With the UI rule switched off, only the missing selection can explain the empty result.
        filter.IgnoreStartedOverGui = false;
        Assert.Empty(filter.GetFingers());
        w.Runtime.Ui.Selected = button.Owner;
        Assert.Single(filter.GetFingers());
    }

    [Fact]
    public void Manual_mode_sees_only_the_fingers_added_by_hand_until_they_are_gone()
    {
        var (w, filter, _) = Board();
        filter.Mode = FingerFilterMode.ManuallyAddedFingers;
        w.Host.PointerDown(OverPicture, id: 1);
        w.Host.PointerDown(OverPicture, id: 2);
        w.Host.Frame();
        Assert.Empty(filter.GetFingers());
        var second = w.Runtime.Input.Fingers[1];
        // Adding the same finger twice keeps one entry. Finger 1 is also down, but in this mode
        // it's ignored as it was never added.
        filter.AddFinger(second);
        filter.AddFinger(second);
        Assert.Equal([second], filter.GetFingers());
        w.Host.PointerUp(OverPicture, id: 2);
        // Two frames are needed: in the first the finger is still listed as up, in the second it
        // has expired and drops out of the manual list.
        w.Host.Frames(2);
        Assert.Empty(filter.GetFingers());
        filter.AddFinger(w.Runtime.Input.Fingers[0]);
        filter.RemoveAllFingers();
        Assert.Empty(filter.GetFingers());
    }

    [Fact]
    public void The_camera_to_use_is_the_given_one_then_the_objects_then_the_main_one()
    {
        var w = new UiWorld();
        var main = w.Scene.Create("Main Camera");
        main.Tag = Camera.MainCameraTag;
        var mainCamera = main.AddComponent<Camera>();
        var own = w.Scene.Create("own").AddComponent<Camera>();
        var plain = w.Scene.Create("board");
        Assert.Same(own, Gesture.GetCamera(own, plain));
        Assert.Same(own, Gesture.GetCamera(null, own.Owner));
        Assert.Same(mainCamera, Gesture.GetCamera(null, plain));
        // A main camera exists in the world, but the loose object belongs to no scene through
        // which to find it, so the answer is null.
        Assert.Null(Gesture.GetCamera(null, new SceneObject("loose")));
    }
}
