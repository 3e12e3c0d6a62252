/*
 * Checks that mirroring, flipping and turning a UI element give a placement that can be drawn from
 * position, scale and rotation alone. Label builds a text filling a 300 by 100 box whose lower
 * left corner is at (400, 300), so the text's pivot is its centre, (550, 350). LocalToScreen takes
 * points measured from that pivot.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Tests.Platform.Ui;

public class ScreenTransformTests
{
    private static (UiWorld World, Text Text) Label(int width, int height, Vector3 scale)
    {
        var w = new UiWorld(width, height);
        var entry = w.Box("pos(Clone)", w.Canvas.Owner, Vector2.Zero, new Vector2(400, 300), new Vector2(300, 100));
        var textObject = w.Scene.Create("Text", entry);
        var text = textObject.AddComponent<Text>();
        text.Content = "Apple";
        // The scale goes on the text and not on its box, so it turns about the text's centre and
        // the area covered stays the same.
        textObject.Transform.LocalScale = scale;
        return (w, text);
    }

    [Theory]
    [InlineData(1920, 1080, 1f, 1f, 1f, 1f)]
    [InlineData(1920, 1080, -1f, 1f, -1f, 1f)]
    [InlineData(1920, 1080, 1f, -1f, 1f, -1f)]
    [InlineData(1280, 720, -1f, 1f, -2f / 3, 2f / 3)]
    [InlineData(1280, 720, 1f, -1f, 2f / 3, -2f / 3)]
    public void Mirrored_and_flipped_texts_keep_their_place_and_turn_over(int width, int height, float sx, float sy, float screenSx, float screenSy)
    {
        var (w, text) = Label(width, height, new Vector3(sx, sy, 1));
        var p = text.Placement;
        var s = w.Canvas.ScaleFactor;

        LayoutTests.AssertNear(new Vector2(550, 350) * s, p.Position);
        Assert.Equal(screenSx, p.Scale.X, 4);
        Assert.Equal(screenSy, p.Scale.Y, 4);
        // A mirror must show as a negative scale and not as a half turn.
        Assert.Equal(0f, p.RotationDegrees, 3);
        // The text's own left edge lands on the right when mirrored, its top at the bottom when flipped.
        var leftTop = p.LocalToScreen(new Vector2(-150, 50));
        // For sx = -1 the left edge goes to 550 + 150 = 700, while ScreenRect below keeps its
        // minimum and maximum in order.
        LayoutTests.AssertNear(new Vector2(550 - 150 * sx, 350 + 50 * sy) * s, leftTop);
        LayoutTests.AssertNear(new Vector2(400, 300) * s, p.ScreenRect.Min);
        LayoutTests.AssertNear(new Vector2(700, 400) * s, p.ScreenRect.Max);
    }

    [Fact]
    public void Rotation_about_z_turns_the_element_about_its_pivot()
    {
        var (_, text) = Label(1920, 1080, Vector3.One);
        text.Transform.LocalRotation = Transform.FromZDegrees(90);
        var p = text.Placement;
        Assert.Equal(90f, p.RotationDegrees, 3);
        LayoutTests.AssertNear(new Vector2(550, 350), p.Position);
        // Positive angles turn counter-clockwise with y up: the point 150 to the right of the
        // centre ends 150 above it.
        LayoutTests.AssertNear(new Vector2(550, 500), p.LocalToScreen(new Vector2(150, 0)));
    }

    [Fact]
    public void A_half_turn_about_y_reads_as_a_flip_that_draws_the_same()
    {
        var (_, text) = Label(1920, 1080, Vector3.One);
        text.Transform.RotateLocal(Vector3.UnitY, 180);
        var p = text.Placement;
        // Row vectors apply the factors from left to right: scale, rotation, then translation. The
        // test compares drawn points, since the same flip can be split in more than one way, such
        // as a mirror in y with a half turn.
        var drawn = Matrix3x2.CreateScale(p.Scale) * Matrix3x2.CreateRotation(p.RotationDegrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(p.Position);
        var corner = new Vector2(-150, 50);
        LayoutTests.AssertNear(p.LocalToScreen(corner), Vector2.Transform(corner, drawn));
        LayoutTests.AssertNear(new Vector2(700, 400), p.LocalToScreen(corner));
    }
}
