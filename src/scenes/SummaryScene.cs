/*
 * Builds the summary screen shown after a run and works out which picture was played. Build reads
 * the stored level mode, turns it into a number with LevelNumberOf and looks that up in the
 * catalog for the backdrop and title. The next-level sign is made before RunResult because two
 * components, StarsFill and SummaryScreenPoints, share that one object. The labels are created
 * with a starting "0", and the parts that depend on the result start hidden or empty.
 */
using System.Globalization;
using System.Numerics;
using PictureHunt.Localization;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>
/// The summary after a finished run: the picture's title on a ribbon, the run points, the stars bar filling, the
/// points still missing, the score total and coins, the next-level sign, and the way on or back to the level select.
/// </summary>
internal static class SummaryScene
{
    public const string Name = "Summary";

    /// <summary>
    /// Both columns are offsets from the card's top centre, to which each element adds its own
    /// height. On the 1500 wide card the left column, 600 wide, covers -660 to -60, and the right
    /// one, 560 wide, covers 100 to 660.
    /// </summary>
    private static readonly Vector2 LeftColumn = new(-360f, 0f);
    private static readonly Vector2 RightColumn = new(380f, 0f);

    public static void Build(Scene scene, LevelCatalog catalog)
    {
        var runtime = scene.Runtime;
        // A name without a level number is looked up as 0. If the catalog finds nothing, played is
        // null and the screen is built with no backdrop and an empty title.
        var played = catalog.Find(LevelNumberOf(runtime.Settings.GetString(StoredKeys.PreviousLevel)) ?? 0);
        scene.Create("ObjectTranslation").AddComponent<ObjectTranslation>();
        var loadLevels = scene.Create("LoadLevels").AddComponent<LoadLevels>();
        scene.Create("UITranslator").AddComponent<UITranslator>();
        var kit = new ScreenKit(scene);
        kit.Music();
        kit.ButtonSound();

        var canvas = kit.Canvas();
        kit.Ground(canvas, played is null ? null : BoardThumbnails.Backdrop(runtime, played.Board));
        var card = kit.Card("SummaryCard", canvas, ScreenKit.Center, new Vector2(0f, 10f), new Vector2(1500f, 680f));
        Ribbon(kit, card, played?.Title ?? "");

        var sign = NextLevelSign(kit, card);
        RunResult(kit, card, sign);
        Totals(kit, card);
        scene.Create("SummaryScreenPoints").AddComponent<SummaryScreenPoints>().nextLevelUnlocked = sign;

        // Despite its text, this button goes to the level select through LoadStart, the same way
        // as the back key below.
        kit.TextButton("MENU", canvas, "MENU", "button_orange.png", ScreenKit.Bottom, new Vector2(-230f, 40f), new Vector2(400f, 124f), loadLevels.LoadStart, 50f);
        kit.TextButton("CONTINUE", canvas, "CONTINUE", "button_green.png", ScreenKit.Bottom, new Vector2(230f, 40f), new Vector2(400f, 124f), loadLevels.LoadLevelFromContinue, 50f);
        loadLevels.fadeOut = kit.Fade(canvas);
        var backKey = scene.Create("BackKey").AddComponent<BackKey>();
        backKey.back = loadLevels.LoadStart;
        // Copies the reference, so the fade has to be created before this line.
        backKey.idleWhile = loadLevels.fadeOut;
    }

    /// <summary>The level number inside a level-mode name ("Level12w" gives 12), or null.</summary>
    public static int? LevelNumberOf(string levelMode)
    {
        // The comparison is ordinal and minds case, so "level12" gives null.
        if (!levelMode.StartsWith("Level", StringComparison.Ordinal)) return null;
        // Skips the five letters of "Level" and stops at the first character that is not an ASCII
        // digit, so a suffix is dropped: "Level12w" leaves "12".
        var digits = new string(levelMode.Skip(5).TakeWhile(char.IsAsciiDigit).ToArray());
        // A bare "Level" leaves an empty text and a number too large for an int overflows;
        // TryParse refuses both, and the result is null rather than an exception.
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
    }

    private static void Ribbon(ScreenKit kit, SceneObject card, string title)
    {
        // The ribbon is 300 high and starts 150 above the card's top edge, so half of it stands
        // out over the card.
        var ribbon = kit.Picture("Ribbon", card, "complete.png", ScreenKit.Top, new Vector2(0f, 150f), new Vector2(900f, 300f)).Owner;
        var text = kit.Label("PictureTitle", ribbon, title, ScreenKit.Center, new Vector2(0f, -29f), new Vector2(620f, 90f), 64f, ScreenKit.Cream, FontWeight.Black);
        ScreenKit.Outlined(text, Color.FromHex("#6E1A10"));
    }

    /// <summary>Run points (popping in), the stars bar and the points still missing, in the left column.</summary>
    private static void RunResult(ScreenKit kit, SceneObject card, SceneObject sign)
    {
        var points = ScreenKit.Centred(kit.Rect("Points", card, ScreenKit.Top, LeftColumn + new Vector2(0f, -140f), new Vector2(600f, 196f)));
        // The block grows from 0.2 to 1.18, dips to 0.95 and rests at 1 after half a second. It is
        // centred above so that it swells from its middle.
        points.AddComponent<Animation>().Clip = new AnimationClip("pop")
            .Add(AnimatedProperty.Scale, (0f, 0.2f), (0.25f, 1.18f), (0.4f, 0.95f), (0.5f, 1f));
        var pts = kit.Label("Pts", points, "0", ScreenKit.Top, Vector2.Zero, new Vector2(600f, 140f), 132f, ScreenKit.Gold, FontWeight.Black);
        ScreenKit.Outlined(pts, ScreenKit.OrangeEdge).OutlineWidth = 5f;
        kit.Label("PointsLabel", points, "points", ScreenKit.Bottom, Vector2.Zero, new Vector2(600f, 56f), 46f, ScreenKit.Ink);

        kit.Picture("StarsEmpty", card, "stars_empty.png", ScreenKit.Top, LeftColumn + new Vector2(0f, -348f), new Vector2(540f, 167f));
        // The full stars share the place and size of the empty ones and are created after them, so
        // they draw on top. At a fill of 0 only the empty stars show, and raising the fill covers
        // them. Move or resize the two together.
        var bar = kit.Picture("Stars", card, "stars_full.png", ScreenKit.Top, LeftColumn + new Vector2(0f, -348f), new Vector2(540f, 167f));
        bar.FillAmount = 0f;
        var fill = bar.Owner.AddComponent<StarsFill>();
        fill.nextLevelUnlocked = sign;

        var left = kit.Rect("pointsLeft", card, ScreenKit.Top, LeftColumn + new Vector2(0f, -528f), new Vector2(600f, 100f));
        kit.Label("PointsLeftValue", left, "0", ScreenKit.Top, Vector2.Zero, new Vector2(600f, 56f), 54f, ScreenKit.OrangeEdge, FontWeight.Black);
        kit.Label("PointsLeftLabel", left, "points to next board", ScreenKit.Bottom, Vector2.Zero, new Vector2(600f, 42f), 34f, ScreenKit.Ink);
        // Hiding the parent hides both labels with it; StarsFill holds the reference to it.
        left.SetActive(false);
        fill.pointsLeft = left;
    }

    /// <summary>Score total and coins on a box in the right column.</summary>
    private static void Totals(ScreenKit kit, SceneObject card)
    {
        var box = kit.Rect("Totals", card, ScreenKit.Top, RightColumn + new Vector2(0f, -150f), new Vector2(560f, 330f));
        kit.Art(box, "slot.png");
        kit.Label("TotalLabel", box, "total game points", ScreenKit.Top, new Vector2(0f, -26f), new Vector2(520f, 50f), 38f, ScreenKit.Ink);
        var total = kit.Label("PtsTotal", box, "0", ScreenKit.Top, new Vector2(0f, -72f), new Vector2(520f, 100f), 86f, ScreenKit.Gold, FontWeight.Black);
        ScreenKit.Outlined(total, ScreenKit.OrangeEdge).OutlineWidth = 4f;
        kit.Picture("Coin", box, "coin.png", ScreenKit.Bottom, new Vector2(-120f, 32f), new Vector2(100f));
        // The coin covers -170 to -70 and this label -60 to 180, which leaves a gap of 10.
        // Aligning left makes a longer number grow away from the coin.
        kit.Label("coinsTotal", box, "0", ScreenKit.Bottom, new Vector2(60f, 32f), new Vector2(240f, 100f), 70f, ScreenKit.Ink, FontWeight.Black, TextAlignment.MiddleLeft);
    }

    /// <summary>
    /// "Next Level Unlocked" on a green band under the totals, clear of them and of the card's frame; hidden until the
    /// threshold is reached.
    /// </summary>
    private static SceneObject NextLevelSign(ScreenKit kit, SceneObject card)
    {
        // The totals box ends at 150 + 330 = 480 below the card's top, so the sign starts 20 lower
        // and ends at 600, inside the card's 680.
        var sign = kit.Rect("nextLevelUnlocked", card, ScreenKit.Top, RightColumn + new Vector2(0f, -500f), new Vector2(560f, 100f));
        kit.Art(sign, "button_green.png");
        var text = kit.Label("NextLevelText", sign, "Next Level Unlocked", ScreenKit.Center, new Vector2(0f, 4f), new Vector2(530f, 86f), 42f, Color.White, FontWeight.Black);
        ScreenKit.Outlined(text, ScreenKit.GreenEdge);
        sign.SetActive(false);
        return sign;
    }
}
