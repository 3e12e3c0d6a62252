/*
 * Drives buttons and hit testing through simulated pointer input in a UiWorld. A test places
 * buttons on the canvas, runs a frame, then presses, moves, releases or taps at screen points and
 * reads the click handlers, the tint and Runtime.Ui.Selected. The screen is 1920 by 1080, so the
 * canvas scale is 1 and canvas points equal screen points. PointerDown and PointerUp need a Frame
 * afterwards to take effect, while Tap has delivered its click by the time it returns.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

public class ButtonTests
{
    /// <summary>Notes the frame of each of its updates, to tell whether a click came before them.</summary>
    private sealed class UpdateSpy : Component
    {
        public List<string> Log { get; } = [];

        public override void Update() => Log.Add($"update {Runtime.Clock.FrameCount}");
    }

    private static readonly Vector2 At = new(500, 500);

    [Fact]
    public void A_click_selects_the_button_and_runs_its_handler_in_the_update_phase_of_the_release_frame()
    {
        var w = new UiWorld();
        var spy = w.Scene.Create("spy").AddComponent<UpdateSpy>();
        var button = w.ButtonAt("Level3w", At, new Vector2(100, 100));
        SceneObject? selectedInHandler = null;
        button.OnClick.AddListener(() =>
        {
            spy.Log.Add($"click {w.Runtime.Clock.FrameCount}");
            selectedInHandler = w.Runtime.Ui.Selected;
        });
        w.Host.Frame();
        Assert.Null(w.Runtime.Ui.Selected);

        w.Host.PointerDown(At);
        w.Host.PointerUp(At);
        // The press and the release are queued together but take one frame apiece: the click lands
        // in the second frame, whose number FrameCount still holds afterwards.
        w.Host.Frames(2);

        var release = w.Runtime.Clock.FrameCount;
        // The last two entries show the order inside the release frame: the handler runs first,
        // then the components' Update.
        Assert.Equal($"click {release}", spy.Log[^2]);
        Assert.Equal($"update {release}", spy.Log[^1]);
        Assert.Single(spy.Log, l => l.StartsWith("click"));
        // Selection is set before the handlers run, so a handler can ask which button was clicked.
        Assert.Same(button.Owner, selectedInHandler);
        Assert.Same(button.Owner, w.Runtime.Ui.Selected);
    }

    [Fact]
    public void A_press_on_a_non_interactable_button_does_nothing()
    {
        var w = new UiWorld();
        var button = w.ButtonAt("Level2w", At, new Vector2(100, 100));
        button.Interactable = false;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        w.Host.Frame();
        w.Host.PointerDown(At);
        w.Host.Frame();
        Assert.False(button.IsPressed);
        // The disabled tint holds even while the pointer is down; the press must not replace it
        // with the pressed colour.
        Assert.Equal(button.DisabledColor, button.TargetGraphic!.Tint);
        w.Host.PointerUp(At);
        w.Host.Frame();
        Assert.Equal(0, clicks);
        Assert.Null(w.Runtime.Ui.Selected);
    }

    [Fact]
    public void Pressing_tints_the_button_and_releasing_elsewhere_is_no_click()
    {
        var w = new UiWorld();
        var button = w.ButtonAt("hint", At, new Vector2(100, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        w.Host.Frame();
        w.Host.PointerDown(At);
        w.Host.Frame();
        // DrawColor combines the image's own colour with the tint; the image is white here, so the
        // pressed colour comes through unchanged.
        Assert.Equal(button.PressedColor, button.TargetGraphic!.DrawColor);
        w.Host.PointerMove(new Vector2(900, 900));
        w.Host.PointerUp(new Vector2(900, 900));
        w.Host.Frame();
        Assert.Equal(0, clicks);
        Assert.Equal(Color.White, button.TargetGraphic.DrawColor);
    }

    [Fact]
    public void The_press_goes_to_the_topmost_element()
    {
        var w = new UiWorld();
        var below = w.ButtonAt("below", At, new Vector2(100, 100));
        // The squares overlap: "below" covers x 450 to 550 and "above", created later and so drawn
        // on top, covers 480 to 580.
        var above = w.ButtonAt("above", At + new Vector2(30, 0), new Vector2(100, 100));
        // Without a UiRect the label fills its parent button and lies over that button's image.
        var label = w.Scene.Create("label", below.Owner).AddComponent<Text>();
        var hits = new List<string>();
        below.OnClick.AddListener(() => hits.Add("below"));
        above.OnClick.AddListener(() => hits.Add("above"));
        w.Host.Frame();

        // x 520 lies in both buttons, and the upper one takes the click.
        w.Host.Tap(At + new Vector2(20, 0));
        // x 460 lies in "below" alone. The label is hit first and the click must climb to the
        // button that owns it; with the label out of hit testing, the next tap finds the button's
        // image directly.
        w.Host.Tap(At - new Vector2(40, 0));
        label.RaycastTarget = false;
        w.Host.Tap(At - new Vector2(40, 0));
        Assert.Equal(["above", "below", "below"], hits);

        var overlay = w.Scene.Create("overlay");
        overlay.AddComponent<Canvas>().SortOrder = 1;
        // The blocker has no UiRect, so it fills its canvas, and the higher SortOrder puts it over
        // both buttons. It has no click handler and still swallows the tap, leaving the count at
        // 3.
        var blocker = w.Scene.Create("blocker", overlay).AddComponent<Image>();
        w.Host.Frame();
        Assert.Same(blocker, w.Runtime.Ui.Raycast(At));
        w.Host.Tap(At);
        Assert.Equal(3, hits.Count);
        blocker.RaycastTarget = false;
        w.Host.Tap(At);
        Assert.Equal(4, hits.Count);
    }

    [Fact]
    public void Pointer_over_ui_sees_drawn_raycast_targets_only()
    {
        var w = new UiWorld();
        var panel = w.Box("panel", w.Canvas.Owner, Vector2.Zero, Vector2.Zero, new Vector2(200, 200));
        var image = panel.AddComponent<Image>();
        var inside = new Vector2(100, 100);
        // No frame runs between the changes below, so the query must read the current state of the
        // objects and not a result kept from the last frame.
        Assert.True(w.Runtime.Ui.IsPointerOverUi(inside));
        Assert.False(w.Runtime.Ui.IsPointerOverUi(new Vector2(300, 100)));
        image.Enabled = false;
        Assert.False(w.Runtime.Ui.IsPointerOverUi(inside));
        image.Enabled = true;
        panel.SetActive(false);
        Assert.False(w.Runtime.Ui.IsPointerOverUi(inside));
    }

    [Fact]
    public void A_copied_button_tints_its_own_image_and_keeps_the_handlers()
    {
        var w = new UiWorld();
        var template = w.ButtonAt("template", At, new Vector2(100, 100));
        var clicks = 0;
        template.OnClick.AddListener(() => clicks++);
        w.Host.Frame();
        var copy = w.Runtime.Instantiate(template.Owner, Vector3.Zero, System.Numerics.Quaternion.Identity, w.Canvas.Owner, keepWorld: false);
        // The local position adds to the copied anchor position of 500, which puts the copy's
        // centre at x 800, clear of the template.
        copy.Transform.LocalPosition = new Vector3(300, 0, 0);
        var copyButton = copy.GetComponent<Button>()!;
        copyButton.Interactable = false;
        w.Host.Frame();
        // The reference to the graphic must be moved over to the copy's own image; if it still
        // pointed at the template's, disabling the copy would tint the template.
        Assert.Same(copy.GetComponent<Image>(), copyButton.TargetGraphic);
        Assert.Equal(Color.White, template.TargetGraphic!.Tint);
        copyButton.Interactable = true;
        w.Host.Tap(At + new Vector2(300, 0));
        Assert.Equal(1, clicks);
        // The copy took the handlers along but has a list of its own, so adding to it leaves the
        // template with one.
        copyButton.OnClick.AddListener(() => { });
        Assert.Equal(1, template.OnClick.ListenerCount);
    }
}
