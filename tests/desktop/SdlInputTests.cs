/*
 * Pushes events with SdlEvents and compares what SdlInput hands out on the next Drain. Events
 * gather in the input object until Drain turns them into one frame, so a test pushes first, drains
 * once and checks the frame. The window and drawable sizes are given at the drain, which is where
 * the expected pixel positions come from.
 */
using System.Numerics;
using PictureHunt.Platform.Input;
using static PictureHunt.Desktop.Tests.SdlEvents;

namespace PictureHunt.Desktop.Tests;

/// <summary>
/// Real SDL events through the host's watch into an input frame: the event layouts it reads, and the flip from SDL's
/// top-left window coordinates to screen pixels with the origin at the bottom-left.
/// </summary>
public sealed class SdlInputTests : IDisposable
{
    /// <summary>
    /// Fields initialise in this order, so SDL's events are running before the input object is
    /// made; Dispose goes the other way round.
    /// </summary>
    private readonly SdlEvents sdl = new();
    private readonly SdlInput input = new();

    public void Dispose()
    {
        input.Dispose();
        sdl.Dispose();
    }

    /// <summary>
    /// Both sizes are 4:3, so the default 800 means 800 by 600, and a drawable wider than the
    /// window stands for a dense display.
    /// </summary>
    private InputFrame Drain(int window = 800, int drawable = 800, Vector2 mouse = default) =>
        input.Drain(window, window * 3 / 4, drawable, drawable * 3 / 4, mouse, pinchModifier: false);

    /// <summary>
    /// The flip is height minus y: 20 becomes 600 - 20 = 580, and the bottom row 599 becomes 1. SDL
    /// numbers the middle button 2 and the right one 3.
    /// </summary>
    [Fact]
    public void MouseEventsArriveInOrderWithTheirButtonsAndYFlipped()
    {
        Button(MouseButtonDown, 1, 10, 20);
        Motion(30, 40);
        Button(MouseButtonUp, 1, 50, 60);
        Button(MouseButtonDown, 3, 0, 0);
        Button(MouseButtonDown, 2, 799, 599);

        Assert.Equal(
        [
            new PointerEvent(PointerEventKind.Down, 0, new Vector2(10, 580), MouseButtons.Left),
            new PointerEvent(PointerEventKind.Move, 0, new Vector2(30, 560)),
            new PointerEvent(PointerEventKind.Up, 0, new Vector2(50, 540), MouseButtons.Left),
            new PointerEvent(PointerEventKind.Down, 0, new Vector2(0, 600), MouseButtons.Right),
            new PointerEvent(PointerEventKind.Down, 0, new Vector2(799, 1), MouseButtons.Middle),
        ], Drain().Events);
        // A drain hands its events out once; the second finds nothing.
        Assert.Empty(Drain().Events);
    }

    /// <summary>
    /// A 400 by 300 window on 800 by 600 pixels scales by 2: (100, 50) becomes (200, 100), then y
    /// flips to 600 - 100 = 500. The separate mouse position takes the same route.
    /// </summary>
    [Fact]
    public void OnADenseDisplayWindowUnitsScaleToDrawablePixels()
    {
        Button(MouseButtonDown, 1, 100, 50);
        var frame = Drain(window: 400, drawable: 800, mouse: new Vector2(200, 150));
        Assert.Equal(new Vector2(200, 500), Assert.Single(frame.Events).Position);
        Assert.Equal(new Vector2(400, 300), frame.MousePosition);
    }

    /// <summary>
    /// SDL also reports a touch as a mouse event under TouchMouseId. Letting those through would
    /// count a touch twice, once as a finger and once as a mouse.
    /// </summary>
    [Fact]
    public void MouseEventsSdlMadeUpFromTouchesAndUnknownButtonsAreDropped()
    {
        Button(MouseButtonDown, 1, 10, 10, which: TouchMouseId);
        Motion(10, 10, which: TouchMouseId);
        Wheel(3, which: TouchMouseId);
        Button(MouseButtonDown, 4, 10, 10);
        var frame = Drain();
        Assert.Empty(frame.Events);
        Assert.Equal(0f, frame.Wheel);
    }

    /// <summary>
    /// 2 + 1 - 4 = -1, summed over the frame.
    /// </summary>
    [Fact]
    public void WheelStepsAddUpAndAFlippedWheelCountsBackwards()
    {
        Wheel(2);
        Wheel(1);
        Wheel(4, flipped: true);
        Assert.Equal(-1f, Drain().Wheel);
    }

    /// <summary>
    /// Draining after each key shows that either one presses Back by itself. The last drain also
    /// covers an ordinary key.
    /// </summary>
    [Fact]
    public void EscapeAndTheBackKeyPressBackButAHeldKeyRepeatingDoesNot()
    {
        Key(27);
        Assert.True(Drain().Back);
        Key(0x4000010E);
        Assert.True(Drain().Back);
        Key(27, repeat: true);
        Key('a');
        Assert.False(Drain().Back);
    }

    /// <summary>
    /// Id 0 belongs to the mouse, so fingers start at 1. Lifting 9001 frees id 1, and 9003 takes it
    /// although 9002 still holds 2. Positions scale and flip: 0.25 down is (1 - 0.25) * 600 = 450.
    /// </summary>
    [Fact]
    public void FingersGetTheLowestFreeIdFromOneAndTheirPositionsFlipped()
    {
        Finger(FingerDown, 9001, 0.25f, 0.25f);
        Finger(FingerDown, 9002, 0.5f, 0.5f);
        Finger(FingerMotion, 9001, 0.75f, 0f);
        Finger(FingerUp, 9001, 1f, 1f);
        Finger(FingerDown, 9003, 0f, 0f);
        Assert.Equal(
        [
            new PointerEvent(PointerEventKind.Down, 1, new Vector2(200, 450)),
            new PointerEvent(PointerEventKind.Down, 2, new Vector2(400, 300)),
            new PointerEvent(PointerEventKind.Move, 1, new Vector2(600, 600)),
            new PointerEvent(PointerEventKind.Up, 1, new Vector2(800, 0)),
            new PointerEvent(PointerEventKind.Down, 1, new Vector2(0, 600)),
        ], Drain().Events);
    }

    /// <summary>
    /// With no Down there is no id to report under, so both events vanish.
    /// </summary>
    [Fact]
    public void AFingerNeverSeenGoingDownNeitherMovesNorLifts()
    {
        Finger(FingerMotion, 77, 0.5f, 0.5f);
        Finger(FingerUp, 77, 0.5f, 0.5f);
        Assert.Empty(Drain().Events);
    }

    /// <summary>
    /// A zero window width cannot be divided by, so the scale stays 1 and only the flip applies:
    /// 600 - 20 = 580.
    /// </summary>
    [Fact]
    public void AWindowWithNoSizeYetLeavesMouseUnitsAsTheyAre()
    {
        var frame = input.Drain(0, 0, 800, 600, new Vector2(10, 20), pinchModifier: true);
        Assert.Equal(new Vector2(10, 580), frame.MousePosition);
        Assert.True(frame.PinchModifier);
    }
}
