/*
 * Checks when a Toggle tells its handlers about a change, first through its properties and then
 * through taps on the screen. Handlers run on a real change of IsOn, and the mark in Graphic is
 * shown or hidden along with the value.
 */
using System.Numerics;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

public class ToggleTests
{
    [Fact]
    public void Value_changes_reach_only_the_handlers_registered_at_that_moment_and_only_on_change()
    {
        var w = new UiWorld();
        var toggle = w.Scene.Create("music", w.Canvas.Owner).AddComponent<Toggle>();
        var calls = new List<string>();
        toggle.IsOn = false;
        toggle.OnValueChanged.AddListener(v => calls.Add($"first {v}"));
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.OnValueChanged.AddListener(v => calls.Add($"second {v}"));
        // The value is already true, so the new handler hears nothing yet. The silent reset that
        // follows makes the last assignment a real change, which reaches both handlers in the
        // order they were added.
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        toggle.IsOn = true;
        Assert.Equal(["first True", "first True", "second True"], calls);
    }

    [Fact]
    public void A_click_flips_the_switch_and_its_mark()
    {
        var w = new UiWorld();
        var o = w.Box("sfx", w.Canvas.Owner, Vector2.Zero, new Vector2(100, 100), new Vector2(80, 80));
        o.AddComponent<Image>();
        var mark = w.Scene.Create("check", o).AddComponent<Image>();
        var toggle = o.AddComponent<Toggle>();
        toggle.Graphic = mark;
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);
        w.Host.Frame();

        // The box covers 100 to 180, so 140 is its middle. The toggle starts on, and the first tap
        // hits the mark lying over the box; the second finds the mark disabled and hits the box's
        // own image.
        w.Host.Tap(new Vector2(140, 140));
        Assert.False(toggle.IsOn);
        Assert.False(mark.Enabled);
        w.Host.Tap(new Vector2(140, 140));
        Assert.Equal([false, true], values);
        Assert.True(mark.Enabled);
        Assert.Same(o, w.Runtime.Ui.Selected);
    }
}
