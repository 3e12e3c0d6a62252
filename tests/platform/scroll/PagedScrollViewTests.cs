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

    /// <summary>Drags from the screen centre by dx pixels over the given frames, rests for some frames, then releases.</summary>
    private static void Drag(UiWorld w, float dx, int frames, int rest = 0)
    {
        var from = new Vector2(960, 540);
        w.Host.PointerDown(from);
        w.Host.Frame();
        for (var i = 1; i <= frames; i++)
        {
            w.Host.PointerMove(from + new Vector2(dx * i / frames, 0));
            w.Host.Frame();
        }
        w.Host.Frames(rest);
        w.Host.PointerUp(from + new Vector2(dx, 0));
        w.Host.Frame();
    }

    /// <summary>From page 4 of 9, at 60 frames a second; a negative drag moves on to later pages.</summary>
    [Theory]
    [InlineData(-0.15f, 120, 0, 4)] // a slow nudge snaps back
    [InlineData(0.15f, 120, 0, 4)]
    [InlineData(-0.25f, 120, 0, 5)] // past a fifth of a page, slowly: the next page
    [InlineData(0.25f, 120, 0, 3)]
    [InlineData(-0.4f, 30, 3, 5)] // half a second's drag that rests 50 ms before the release
    [InlineData(0.35f, 30, 12, 3)] // and one that rests a fifth of a second
    [InlineData(-0.6f, 120, 0, 5)]
    [InlineData(-0.15f, 3, 0, 5)] // a quick flick pages however short
    [InlineData(0.15f, 3, 0, 3)]
    [InlineData(-0.15f, 3, 3, 5)] // still a flick after a 50 ms rest
    [InlineData(-0.15f, 3, 12, 4)] // no longer one after a fifth of a second's rest
    [InlineData(-2.1f, 600, 0, 6)] // a long drag counts from the page it last passed
    [InlineData(-2.4f, 600, 0, 7)]
    [InlineData(9f, 30, 0, 0)] // never beyond the first or the last page
    [InlineData(-9f, 30, 0, 8)]
    public void A_release_past_a_fifth_of_a_page_or_after_a_flick_goes_on_and_anything_less_snaps_back(float pages, int frames, int rest, int landsOn)
    {
        var (w, view, content) = LevelSelect(startingPage: 4);
        var changes = new List<int>();
        view.OnPageChanged.AddListener(changes.Add);
        Drag(w, pages * Width, frames, rest);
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
        Drag(w, -100, 30);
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
