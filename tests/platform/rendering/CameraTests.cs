/*
 * Checks the conversion between screen pixels and world units for an orthographic camera, and
 * which camera counts as a scene's main one. Game starts a scene with one tagged camera at z = -10
 * and then sets the screen size, which the conversions depend on. Expected values are worked out
 * from the screen's height and the camera's orthographic size.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Rendering;

public class CameraTests
{
    private static (HeadlessHost Host, Camera Camera) Game(int width = 1920, int height = 1080)
    {
        Camera? camera = null;
        var host = TestWorld.Start(s =>
        {
            var o = s.Create("Main Camera");
            o.Tag = Camera.MainCameraTag;
            // Ten units in front of the z = 0 plane, so a screen z of 10 corresponds to world z =
            // 0.
            o.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera = o.AddComponent<Camera>();
        });
        host.Runtime.Screen.Width = width;
        host.Runtime.Screen.Height = height;
        return (host, camera!);
    }

    [Theory]
    [InlineData(960, 540, 0, 0)]
    [InlineData(1920, 1080, 8.888889f, 5)]
    [InlineData(0, 0, -8.888889f, -5)]
    [InlineData(1920, 0, 8.888889f, -5)]
    [InlineData(480, 810, -4.444444f, 2.5f)]
    public void Full_HD_screen_with_size_5_maps_pixels_to_world_units(float sx, float sy, float wx, float wy)
    {
        var (_, camera) = Game();

        // Size 5 is half the visible height, so 1080 px span 10 units, or 108 px per unit. Pixel
        // 1920 lies 960 px right of the centre, and 960 / 108 = 8.8889. Screen y grows upwards
        // from the bottom edge.
        var world = camera.ScreenToWorld(new Vector3(sx, sy, 10));
        var screen = camera.WorldToScreen(new Vector3(wx, wy, 0));

        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
        Assert.Equal(0, world.Z, 4);
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(10, screen.Z, 4);
        Assert.Equal(16f / 9f, camera.Aspect, 5);
        Assert.Equal(8.888889f, camera.HalfWidth, 4);
    }

    [Fact]
    public void Moved_zoomed_and_turned_camera_round_trips_and_centres_on_itself()
    {
        var (_, camera) = Game(2400, 1080);
        camera.Transform.LocalPosition = new Vector3(3, -2, -10);
        camera.Transform.LocalRotation = Transform.FromZDegrees(30);
        camera.OrthographicSize = 2.5f;

        var centre = camera.WorldToScreen(new Vector3(3, -2, 0));
        Assert.Equal(1200, centre.X, 2);
        Assert.Equal(540, centre.Y, 2);
        // A point along the camera's own x axis lands on the screen's horizontal centre line.
        var right = camera.WorldToScreen(new Vector3(3 + MathF.Cos(MathF.PI / 6), -2 + MathF.Sin(MathF.PI / 6), 0));
        // With size 2.5 the height spans 5 units, so one unit is 1080 / 5 = 216 px and the point
        // lands at x = 1416.
        Assert.Equal(1200 + 1080 / 5f, right.X, 2);
        Assert.Equal(540, right.Y, 2);
        // The last point has a depth of 4, so depth must survive the round trip as well.
        foreach (var p in new[] { new Vector3(0, 0, 10), new Vector3(2400, 1080, 10), new Vector3(317, 901, 4) })
        {
            var back = camera.WorldToScreen(camera.ScreenToWorld(p));
            Assert.Equal(p.X, back.X, 2);
            Assert.Equal(p.Y, back.Y, 2);
            Assert.Equal(p.Z, back.Z, 3);
        }
    }

    [Fact]
    public void Main_camera_prefers_an_enabled_camera_tagged_main_over_earlier_ones()
    {
        Camera? tagged = null, untagged = null;
        var host = TestWorld.Start(s =>
        {
            untagged = s.Create("Other").AddComponent<Camera>();
            var off = s.Create("Off");
            off.Tag = Camera.MainCameraTag;
            // Tagged and created before the expected camera, but disabled, so it must be passed
            // over.
            off.AddComponent(new Camera { Enabled = false });
            var main = s.Create("Main Camera");
            main.Tag = Camera.MainCameraTag;
            tagged = main.AddComponent<Camera>();
        });
        var scene = host.Runtime.ActiveScene!;

        Assert.Same(tagged, Camera.Main(scene));
        tagged!.Owner.SetActive(false);
        // With no usable tagged camera left, the enabled untagged one is taken.
        Assert.Same(untagged, Camera.Main(scene));
    }
}
