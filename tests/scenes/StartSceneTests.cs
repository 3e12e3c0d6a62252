/*
 * Checks the level select against a settings store prepared beforehand: points and star amounts
 * are written first, then the scene is opened and its buttons, locks, labels and bars are read
 * back. Keys are built from picture and mode, as in "Level1w" plus "Points", and one stored point
 * shows as 100 on screen. A mode needs 35 stored points to open the one after it, and the last
 * mode of a picture leads to the next picture. The last test goes on to tap a button and follows
 * the fade into the level.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Scroll;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>The level select as built: unlock chain, lock markers, dimming, labels, stars bars and the opening panel.</summary>
[Collection(ClassLevelState.Name)]
public sealed class StartSceneTests
{
    private readonly ScreenHost game = new();

    /// <summary>
    /// Holds one child per picture in reverse order: child 8 is the first picture and child 7 the
    /// second, which is why the expected page numbers count down.
    /// </summary>
    private SceneObject Content => game.Find("Content");

    private int OpeningPanel => game.Find("Scroll").GetComponent<PagedScrollView>()!.CurrentPage;

    /// <summary>
    /// The first two children of a picture's panel are not mode buttons, so they are skipped; the
    /// order that remains is the unlock order.
    /// </summary>
    private IEnumerable<SceneObject> ModeButtons =>
        Content.Children.SelectMany(p => p.Children.Skip(2)).Where(c => c.GetComponent<Button>() is not null);

    private static bool Open(SceneObject button) => button.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// Looks at ActiveInHierarchy, so a lock object that exists but is hidden does not count.
    /// </summary>
    private static bool ShowsLock(SceneObject button) => button.Children.Any(c => c.Name == DimText.LockName && c.ActiveInHierarchy);

    /// <summary>
    /// Writes the store before opening the scene, because the locks and the opening page are
    /// settled from it as the scene starts.
    /// </summary>
    private void OpenWith(params (string Key, int Points)[] points)
    {
        game.Runtime.Settings.SetString("PreviousLevel", "Level1w");
        foreach (var (key, value) in points) game.Runtime.Settings.SetInt(key + "Points", value);
        game.Open("Start", frames: 2);
    }

    [Fact]
    public void A_fresh_store_opens_on_the_first_picture_with_only_its_first_mode_open_and_everything_else_locked_and_dimmed()
    {
        game.Open("Start", frames: 2);
        Assert.Equal(9, Content.ChildCount);
        Assert.Equal(8, OpeningPanel);
        Assert.Equal("Level1w", Content.GetChild(8).GetChild(2).Name);
        Assert.Equal(["w", "b", "u", "s", "r"], Content.GetChild(8).Children.Skip(2).Select(c => c.Name[^1..]));
        Assert.Equal(Screen.NeverSleep, game.Runtime.Screen.SleepTimeout);
        foreach (var button in ModeButtons)
        {
            // One flag drives the checks below, so the loop also proves that no second button is
            // open.
            var first = button.Name == "Level1w";
            Assert.Equal(first, Open(button));
            Assert.Equal(!first, ShowsLock(button));
            Assert.Equal("0 pts", button.FindChild("PointsText")!.GetComponent<Text>()!.Content);
            Assert.Equal(0f, button.FindChild("Stars")!.GetComponent<Image>()!.FillAmount);
            // The art's raised base takes the bottom 25 units of the button: the label stays on the face above it.
            var label = button.FindChild("PointsText")!.GetComponent<UiRect>()!.Placement.ScreenRect;
            // The 25 units of the base plus a margin of 10 give the 35.
            Assert.True(label.Min.Y >= button.GetComponent<UiRect>()!.Placement.ScreenRect.Min.Y + 35f, button.Name);
            // The lock is left out because it is not dimmed with the rest; OfType drops children
            // that have no Image.
            var images = button.Children.Where(c => c.Name != DimText.LockName).Select(c => c.GetComponent<Image>()).OfType<Image>();
            Assert.All(images, i => Assert.Equal(first ? 1f : 0.5f, i.Color.A));
            Assert.All(button.GetComponentsInChildren<IneractableText>(), t => Assert.Equal(first ? 1f : 0.3f, t.Owner.GetComponent<Text>()!.Color.A));
        }
        var upsideDown = game.Find("Level1u").FindChild("ModeImage")!.GetComponent<Image>()!;
        Assert.Equal("wordsupside", upsideDown.Sprite?.Name);
        Assert.Equal("words", game.Find("Level1w").FindChild("ModeImage")!.GetComponent<Image>()!.Sprite?.Name);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Points_below_the_threshold_show_on_the_label_and_bar_but_open_nothing()
    {
        // The bar is filled from this stored amount, not from the points: 34 * 0.0227 = 0.7718.
        // The 1.3 for the next mode shows that the bar stops at 1.
        game.Runtime.Settings.SetFloat("Level1wStarsAmount", 34 * 0.0227f);
        game.Runtime.Settings.SetFloat("Level1bStarsAmount", 1.3f);
        // One point short of the threshold of 35.
        OpenWith(("Level1w", 34));
        Assert.Equal("3400 pts", game.Find("Level1w").FindChild("PointsText")!.GetComponent<Text>()!.Content);
        Assert.Equal(0.7718f, game.Find("Level1w").FindChild("Stars")!.GetComponent<Image>()!.FillAmount, 4);
        Assert.Equal(1f, game.Find("Level1b").FindChild("Stars")!.GetComponent<Image>()!.FillAmount);
        Assert.Equal(["Level1w"], ModeButtons.Where(Open).Select(b => b.Name));
        Assert.Equal(8, OpeningPanel);
    }

    [Fact]
    public void The_threshold_opens_the_next_mode_and_a_finished_picture_opens_the_next_picture()
    {
        OpenWith(("Level1w", 35));
        Assert.Equal(["Level1w", "Level1b"], ModeButtons.Where(Open).Select(b => b.Name));
        Assert.False(ShowsLock(game.Find("Level1b")));
        Assert.All(game.Find("Level1b").GetComponentsInChildren<IneractableText>(), t => Assert.Equal(1f, t.Owner.GetComponent<Text>()!.Color.A));
        Assert.Equal(8, OpeningPanel);

        // A second instance brings its own host and resets the class-level state, so the first
        // game must be finished with by now. All five modes reach 35 here, which opens the second
        // picture's first mode only and moves the opening page from 8 to 7.
        var next = new StartSceneTests();
        next.OpenWith(("Level1w", 35), ("Level1b", 40), ("Level1u", 35), ("Level1s", 36), ("Level1r", 35));
        Assert.True(Open(next.game.Find("Level2w")));
        Assert.False(Open(next.game.Find("Level2b")));
        Assert.Equal(7, next.OpeningPanel);
    }

    [Fact]
    public void A_mode_button_darkens_the_screen_gradually_and_starts_its_picture_in_its_mode()
    {
        // Hides the field of the same name: this host also registers the level scenes, which the
        // tap needs in order to end up in Level1.
        var game = new ScreenHost(withLevels: true);
        game.Open("Start", frames: 40);
        game.Tap("Level1w");
        var fade = game.Find("fadeOut").GetComponent<Image>()!;
        // The first sample is taken straight after the tap, so with 36 frames more there are 37,
        // and index 18 is the middle one.
        var alphas = new List<float> { fade.Color.A };
        for (var i = 0; i < 36; i++)
        {
            game.Host.Frame();
            alphas.Add(fade.Color.A);
        }
        Assert.Equal(0f, alphas[0]);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.Second >= p.First), string.Join(", ", alphas));
        // A middle value well between 0 and 1 rules out a sudden jump to black, which the check
        // for rising values alone would let through.
        Assert.InRange(alphas[18], 0.3f, 0.8f);
        Assert.Equal(1f, alphas[^1]);

        // Shown again, it fades in again.
        fade.Owner.SetActive(false);
        game.Host.Frame();
        fade.Owner.SetActive(true);
        game.Host.Frame();
        Assert.Equal(0f, fade.Color.A);

        // The level is loaded only some time after the screen is fully dark.
        game.Host.RunFor(0.45);
        Assert.Equal("Level1", game.Scene.Name);
        Assert.Equal("w", game.Runtime.Settings.GetString("GameMode"));
        // Starting a mode from an empty store writes 4 under the mode's own key.
        Assert.Equal(4, game.Runtime.Settings.GetInt("Level1w"));
    }
}
