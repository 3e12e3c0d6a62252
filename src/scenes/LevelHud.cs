/*
 * Builds the fixed part of the level's interface in code and hands back the objects that later
 * steps need. Build creates the panels, the two buttons, the hidden banner and the watch dialog in
 * a set order, then puts a shield under the parts that stay on screen or share the hint corner.
 * ShieldMenuButtons is a second step for buttons added to the same canvas afterwards; it uses the
 * Shielded list and the dialog's child position to leave out what it must not shield. Build reads
 * no stored values, so its counters hold only starting texts.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// The level scene's canvas: coins, found counter, hint and watch buttons, the item panel and the completion banner
/// as its first five children, the watch dialog as the sixth. Each part sits over a shield so presses on it are not misses.
/// </summary>
internal sealed record LevelHud(SceneObject Canvas, SceneObject Complete, SceneObject HintButton, SceneObject WatchButton, IReadOnlyList<SceneObject> Shielded)
{
    private static readonly Color Gold = Color.FromHex("#FFD54A");
    private static readonly Color Outline = Color.FromHex("#3B2414");

    // Item panel: four 360-wide entries on slots 383 apart, the first centred 200 from the panel's left edge.
    public static readonly Vector2 PanelSize = new(1550, 140);
    public static readonly Vector2 PanelOffset = new(20, 14);

    /// <summary>
    /// The order of creation is part of the contract: CoinsPanel is child 0, FoundPanel 1, Hints 2,
    /// itemsHolder 3, Complete 4 and the dialog 5. ShieldMenuButtons fetches the dialog by that
    /// index, so a new direct child of the canvas must not be created before it.
    /// </summary>
    public static LevelHud Build(Scene scene, Camera camera)
    {
        var ui = new SceneUi(scene.Runtime);
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();

        var coins = SceneUi.Rect(scene, "CoinsPanel", canvas, new Vector2(0, 1), new Vector2(24, -20), new Vector2(270, 100));
        ui.Picture(coins, "topbar.png");
        var coinIcon = SceneUi.Rect(scene, "CoinIcon", coins, new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(84, 84));
        ui.Picture(coinIcon, "coin.png", preserveAspect: true, catchesPointer: false);
        SceneUi.Rect(scene, "Count", coinIcon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84, 84));
        // The widths are fitted to each other: the icon covers 12 to 96 from the left of the
        // 270-wide panel, and this text starts at 270 - 22 - 150 = 98. A wider text would run
        // under the coin.
        var coinsCount = SceneUi.Rect(scene, "coinsCount", coins, new Vector2(1, 0.5f), new Vector2(-22, 0), new Vector2(150, 90));
        SceneUi.Label(coinsCount, "0", 56, Gold, FontWeight.Black, Outline).Alignment = TextAlignment.MiddleRight;

        var found = SceneUi.Rect(scene, "FoundPanel", canvas, new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(320, 110));
        ui.Picture(found, "topbar.png");
        var foundLabel = SceneUi.Rect(scene, "FoundLabel", found, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(300, 36));
        SceneUi.Label(foundLabel, "FOUND", 28, SceneUi.Cream);
        var counter = SceneUi.Rect(scene, "ItemsFound", found, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(300, 66));
        SceneUi.Label(counter, "0 / 0", 54, Color.White, FontWeight.Black, Outline);

        var hints = SceneUi.Rect(scene, "Hints", canvas, new Vector2(1, 0), new Vector2(-24, 14), new Vector2(300, 140));
        var hintButton = BuildHintButton(scene, ui, hints);
        var watchButton = BuildWatchButton(scene, ui, hints);

        // With the slots described above, the entries are centred at 200, 583, 966 and 1349. The
        // last one ends at 1349 + 180 = 1529, which leaves 21 of the 1550 free, much like the 20
        // before the first. A change to the panel's width has to keep this sum.
        var panel = SceneUi.Rect(scene, "itemsHolder", canvas, Vector2.Zero, PanelOffset, PanelSize);
        ui.Picture(panel, "itempanel.png");

        var complete = SceneUi.Rect(scene, "Complete", canvas, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(900, 300));
        ui.Picture(complete, "complete.png", preserveAspect: true);
        var completeText = SceneUi.Rect(scene, "Text", complete, new Vector2(0.5f, 0.5f), new Vector2(0, -22), new Vector2(700, 120));
        SceneUi.Label(completeText, "COMPLETE", 88, Color.White, FontWeight.Black, Color.FromHex("#8A1C1C"));
        complete.AddComponent(new Platform.Animation.Animation { Clip = EffectClips.BannerIn() });
        complete.AddComponent<PlayAnimationOnStart>();
        // Hidden from the start; the record carries the banner so that other code can show it when
        // the time comes.
        complete.SetActive(false);

        LevelMenus.BuildWatchDialog(scene, canvas);

        // The two buttons are listed rather than their Hints holder, so the holder's spare margin
        // gets no shield. The banner and the dialog are not in the list.
        SceneObject[] shielded = [coins, found, hintButton, watchButton, panel];
        foreach (var part in shielded) UiShield.Under(scene, part, camera);
        return new LevelHud(canvas, complete, hintButton, watchButton, shielded);
    }

    /// <summary>Shields the buttons that the menus added (pause, sliding menu and the like).</summary>
    public void ShieldMenuButtons(Scene scene, Camera camera)
    {
        // Relies on the creation order in Build; with another child at this index, the wrong
        // object would be left out below.
        var dialog = Canvas.GetChild(5);
        // Hidden buttons are included because a closed menu's buttons need their shields once it
        // opens. ToList completes the search first, so creating shields in the loop cannot disturb
        // it.
        foreach (var button in Canvas.GetComponentsInChildren<Selectable>(includeInactive: true).Select(b => b.Owner).ToList())
        {
            // Build has already shielded the listed parts, and a button inside one of them is
            // covered by that part's shield. What this loop shields is not added to the list, so a
            // second call would go over the same buttons again.
            if (Shielded.Any(s => button == s || button.IsDescendantOf(s)) || button == dialog || button.IsDescendantOf(dialog)) continue;
            if (button.GetComponent<UiRect>() is not null) UiShield.Under(scene, button, camera);
        }
    }

    private static SceneObject BuildHintButton(Scene scene, SceneUi ui, SceneObject parent)
    {
        var button = SceneUi.Rect(scene, "hintButton", parent, new Vector2(1, 0), Vector2.Zero, new Vector2(280, 130));
        ui.Picture(button, "button_green.png");
        button.AddComponent<Button>();
        var icon = SceneUi.Rect(scene, "HintIcon", button, new Vector2(0, 0.5f), new Vector2(18, 6), new Vector2(100, 100));
        ui.Picture(icon, "hint.png", preserveAspect: true, catchesPointer: false);
        // Cost and coin are laid out from the right edge: the coin takes 16 to 64, the cost 64 to
        // 154. The icon ends at 118 from the left, 8 short of the cost's start at 280 - 154 = 126.
        var cost = SceneUi.Rect(scene, "HintCost", button, new Vector2(1, 0.5f), new Vector2(-64, 6), new Vector2(90, 70));
        SceneUi.Label(cost, "20", 50, Color.White, FontWeight.Black, Color.FromHex("#23561A")).Alignment = TextAlignment.MiddleRight;
        var coin = SceneUi.Rect(scene, "HintCoin", button, new Vector2(1, 0.5f), new Vector2(-16, 6), new Vector2(48, 48));
        ui.Picture(coin, "coin.png", preserveAspect: true, catchesPointer: false);
        var count = SceneUi.Rect(scene, "hintCount", button, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(200, 30));
        SceneUi.Label(count, "", 24, SceneUi.Cream);
        return button;
    }

    /// <summary>
    /// Has the same anchor, offset and size as the hint button, so the two occupy one place and
    /// only one should be active at a time.
    /// </summary>
    private static SceneObject BuildWatchButton(Scene scene, SceneUi ui, SceneObject parent)
    {
        var button = SceneUi.Rect(scene, "watchButton", parent, new Vector2(1, 0), Vector2.Zero, new Vector2(280, 130));
        ui.Picture(button, "button_orange.png");
        button.AddComponent<Button>();
        // The label comes first: the advertising code relabels the first text it finds in the button.
        var label = SceneUi.Rect(scene, "Label", button, new Vector2(1, 0.5f), new Vector2(-14, 6), new Vector2(170, 100));
        SceneUi.Label(label, "LOADING....", 30, Color.White, FontWeight.Black, Color.FromHex("#7A3B00"));
        var icon = SceneUi.Rect(scene, "WatchIcon", button, new Vector2(0, 0.5f), new Vector2(14, 6), new Vector2(96, 96));
        ui.Picture(icon, "watch.png", preserveAspect: true, catchesPointer: false);
        // Starts hidden, which leaves the hint button alone in the shared corner.
        button.SetActive(false);
        return button;
    }
}
