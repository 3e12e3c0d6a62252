using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Scroll;
using PictureHunt.Platform.Ui;
using PictureHunt.Tests.Platform.Ui;

namespace PictureHunt.Tests.Platform.Scroll;

public class PagedScrollViewTests
{
    /// <summary>Sets the starting page at scene start, after the view's own start has run.</summary>
    private sealed class Opener : Component
    {
        public int Page { get; set; }

        public override void Start() => Scene.Find("Scroll View")!.GetComponent<PagedScrollView>()!.StartingPage = Page;
    }

    private const float Width = 1920f;

    private static (UiWorld World, PagedScrollView View, SceneObject Content) LevelSelect(int startingPage = 0, int pages = 9)
    {
        PagedScrollView view = null!;
        SceneObject content = null!;
        var w = new UiWorld(build: (s, canvas) =>
        {
            var viewport = s.Create("Scroll View", canvas);
            viewport.AddComponent<UiRect>().Stretch();
            view = viewport.AddComponent<PagedScrollView>();
            content = s.Create(PagedScrollView.ContentName, viewport);
            for (var i = 0; i < pages; i++) s.Create($"panel{i}", content);
            s.Create("opener").AddComponent<Opener>().Page = startingPage;
        });
        return (w, view, content);
    }

    /// <summary>Drags from the screen centre by dx pixels over the given frames, then releases.</summary>
    private static void Drag(UiWorld w, float dx, int frames)
    {
        var from = new Vector2(960, 540);
        w.Host.PointerDown(from);
        w.Host.Frame();
        for (var i = 1; i <= frames; i++)
        {
            w.Host.PointerMove(from + new Vector2(dx * i / frames, 0));
            w.Host.Frame();
        }
        w.Host.PointerUp(from + new Vector2(dx, 0));
        w.Host.Frame();
    }

    [Fact]
    public void It_opens_on_its_starting_page()
    {
        var (w, view, content) = LevelSelect(startingPage: 8);
        Assert.Equal(8, view.CurrentPage);
        Assert.Equal(-8 * Width, content.Transform.LocalPosition.X);
        var panel8 = w.Scene.Find("panel8")!.AddComponent<Image>();
        LayoutTests.AssertNear(Vector2.Zero, panel8.Placement.ScreenRect.Min);
        LayoutTests.AssertNear(new Vector2(1920, 1080), panel8.Placement.ScreenRect.Max);
    }

    [Theory]
    [InlineData(-0.4f, 120, 4)]
    [InlineData(-0.6f, 120, 5)]
    [InlineData(0.6f, 120, 3)]
    [InlineData(-2.4f, 600, 6)]
    [InlineData(-0.15f, 3, 5)]
    [InlineData(0.15f, 3, 3)]
    [InlineData(-2.2f, 30, 7)]
    [InlineData(9f, 30, 0)]
    public void A_release_snaps_to_the_nearest_page_or_a_flick_goes_to_the_neighbour(float pages, int frames, int landsOn)
    {
        var (w, view, content) = LevelSelect(startingPage: 4);
        var changes = new List<int>();
        view.OnPageChanged.AddListener(changes.Add);
        Drag(w, pages * Width, frames);
        Assert.Equal(landsOn, view.CurrentPage);
        Assert.Equal(landsOn == 4 ? [] : [landsOn], changes);
        w.Host.RunFor(1.0);
        Assert.Equal(-landsOn * Width, content.Transform.LocalPosition.X);
        Assert.Equal(landsOn * Width, w.Scene.Find($"panel{landsOn}")!.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_snap_slides_smoothly_and_a_drag_stops_at_the_ends()
    {
        var (w, view, _) = LevelSelect(startingPage: 0);
        Drag(w, 1000, 60);
        Assert.Equal(0f, view.ScrollOffset);
        Drag(w, -0.7f * Width, 120);
        var offsets = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            offsets.Add(view.ScrollOffset);
            w.Host.Frame();
        }
        Assert.True(offsets.Zip(offsets.Skip(1)).All(p => p.Second > p.First), string.Join(", ", offsets));
        Assert.InRange(offsets[^1], 0.7f * Width, Width);
    }

    [Fact]
    public void A_drag_cancels_the_click_of_a_button_under_it()
    {
        var (w, _, _) = LevelSelect();
        var button = w.ButtonAt("Level1w", new Vector2(960, 540), new Vector2(300, 300), w.Scene.Find("panel0"));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        w.Host.Frame();
        Drag(w, -100, 5);
        Assert.Equal(0, clicks);
        w.Host.Tap(new Vector2(960, 540));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Right_to_left_puts_page_0_on_the_right()
    {
        var (w, view, content) = LevelSelect(startingPage: 8);
        view.RightToLeft = true;
        view.GoToPage(8, animate: false);
        Assert.Equal(0f, content.Transform.LocalPosition.X);
        Assert.Equal(8 * Width, w.Scene.Find("panel0")!.Transform.LocalPosition.X);
        Drag(w, 0.6f * Width, 120);
        Assert.Equal(8, view.CurrentPage);
        Drag(w, -0.6f * Width, 120);
        Assert.Equal(7, view.CurrentPage);
    }
}
