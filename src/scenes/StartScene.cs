/*
 * Builds the level select screen out of scene objects and wires them together. Build creates
 * LoadLevels, the translator and the canvas first, then calls Boards, PageMarks and TopBar,
 * handing over the components that their buttons call. Boards returns the scroll view, which
 * PageMarks follows and steps through; TopBar returns the effects switch, which Build binds to
 * ToggleSFXStart. Pieces that are passed on by value, such as the language menu and the fade, have
 * to exist before the back key is set up.
 */
using System.Numerics;
using PictureHunt.Audio;
using PictureHunt.Localization;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Scroll;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>
/// The level select "Start": a paged row of picture panels (the first picture leftmost), page arrows and marks, the
/// effects switch, the language menu and the way to the menu scene.
/// </summary>
internal static class StartScene
{
    public const string Name = "Start";

    public static void Build(Scene scene, LevelCatalog catalog)
    {
        var runtime = scene.Runtime;
        var language = runtime.Settings.GetInt(StoredKeys.Language);
        scene.Create("ObjectTranslation").AddComponent<ObjectTranslation>();
        var loadLevels = scene.Create("LoadLevels").AddComponent<LoadLevels>();
        var translator = scene.Create("UITranslator").AddComponent<UITranslator>();
        var kit = new ScreenKit(scene);
        kit.Music();
        var buttonSound = kit.ButtonSound();

        var canvas = kit.Canvas();
        // A catalog without level 1 gives the ground null instead of a backdrop, so the screen is
        // still built.
        kit.Ground(canvas, catalog.Find(1) is { } first ? BoardThumbnails.Backdrop(runtime, first.Board) : null);
        var view = Boards(kit, canvas, catalog, loadLevels, language);
        PageMarks(kit, canvas, view);
        var navigation = scene.Create("UINavigation").AddComponent<UINavigation>();
        // The LANGUAGE button binds to a method of navigation, so that component has to exist
        // here, while its languageMenu only has to be set before the first press.
        var sfx = TopBar(kit, canvas, loadLevels, navigation);
        navigation.languageMenu = ScreenLanguageMenu.Build(kit, canvas, navigation, translator);
        loadLevels.fadeOut = kit.Fade(canvas);
        var backKey = scene.Create("BackKey").AddComponent<BackKey>();
        // The menu is passed as it stands at this moment, so languageMenu must already be
        // assigned; the same goes for fadeOut on the next line.
        backKey.back = BackKey.CloseOrLeave(navigation.LoadMenu, navigation.languageMenu);
        backKey.idleWhile = loadLevels.fadeOut;

        var effects = scene.Create("ToggleSFXStart").AddComponent<ToggleSFXStart>();
        effects.toggle = sfx;
        effects.btnSound = buttonSound;
    }

    /// <summary>The scroll view inside a holder that slides the panels in when the screen opens.</summary>
    private static PagedScrollView Boards(ScreenKit kit, SceneObject canvas, LevelCatalog catalog, LoadLevels loadLevels, int language)
    {
        var boards = kit.Scene.Create("Boards", canvas);
        var area = boards.AddComponent<UiRect>().Stretch();
        // With a centred pivot, 230 less height moved down by 20 leaves 115 + 20 = 135 free above
        // for the top bar and 115 - 20 = 95 below for the page marks.
        area.SizeDelta = new Vector2(0f, -230f);
        area.AnchoredPosition = new Vector2(0f, -20f);
        // Keys are pairs of time and value: the scale overshoots to 1.02 at 0.3 s and settles at 1
        // at 0.45 s, when the slide ends too. The clip moves the holder, so the scroll view in its
        // child keeps its own placement.
        boards.AddComponent<Animation>().Clip = new AnimationClip("boardsIn")
            .Add(AnimatedProperty.PositionY, (0f, -70f), (0.45f, 0f))
            .Add(AnimatedProperty.Scale, (0f, 0.9f), (0.3f, 1.02f), (0.45f, 1f));
        boards.AddComponent<TurnOnBoards>();
        boards.AddComponent<CheckActive>();

        var scroll = SceneUi.Fill(kit.Scene, "Scroll", boards);
        var content = SceneUi.Fill(kit.Scene, PagedScrollView.ContentName, scroll);
        StartPanels.Build(kit, content, catalog, loadLevels, language);
        var view = scroll.AddComponent<PagedScrollView>();
        // Panel 8 is the first picture: it lies leftmost and the later pictures follow to its right.
        view.RightToLeft = true;
        // scrollContent receives the scroll object itself, not its child named by ContentName.
        scroll.AddComponent<ActivateStartButtons>().scrollContent = scroll;
        return view;
    }

    private static void PageMarks(ScreenKit kit, SceneObject canvas, PagedScrollView view)
    {
        var dots = kit.Rect("PageDots", canvas, ScreenKit.Bottom, new Vector2(0f, 26f), new Vector2(StartPanels.PanelCount * 60f, 56f));
        var marks = dots.AddComponent<PageDots>();
        marks.view = view;
        for (var i = 0; i < StartPanels.PanelCount; i++)
        {
            // Centres the row on its parent at 60 units a dot: four panels would give -90, -30, 30
            // and 90. Dividing by 2f keeps the half step that an even count needs.
            var x = (i - (StartPanels.PanelCount - 1) / 2f) * 60f;
            marks.dots.Add(kit.Picture("Dot" + i, dots, "star.png", ScreenKit.Center, new Vector2(x, 0f), new Vector2(40f)));
        }
        marks.lit = Color.White;
        marks.unlit = new Color(0.3f, 0.2f, 0.15f, 0.7f);
        var left = kit.IconButton("PreviousPage", canvas, "arrow.png", ScreenKit.Left, new Vector2(22f, -20f), 130f, marks.StepLeft);
        // A negative x scale mirrors the right-pointing picture. Scaling works around the pivot,
        // so the button is centred first to be flipped in place.
        ScreenKit.Centred(left.Owner).Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        marks.leftArrow = left.Owner;
        marks.rightArrow = kit.IconButton("NextPage", canvas, "arrow.png", ScreenKit.Right, new Vector2(-22f, -20f), 130f, marks.StepRight).Owner;
    }

    /// <summary>Logo and name at the left; the effects switch, "LANGUAGE" and "MENU" at the right.</summary>
    private static Toggle TopBar(ScreenKit kit, SceneObject canvas, LoadLevels loadLevels, UINavigation navigation)
    {
        kit.Picture("Logo", canvas, "icon.png", ScreenKit.TopLeft, new Vector2(28f, -14f), new Vector2(104f));
        var title = kit.Label("GameName", canvas, "PictureHunt", ScreenKit.TopLeft, new Vector2(146f, -18f), new Vector2(520f, 96f), 68f, ScreenKit.Cream, FontWeight.Black, TextAlignment.MiddleLeft);
        ScreenKit.Outlined(title, ScreenKit.Shade).ShadowColor = ScreenKit.Shade.WithAlpha(0.6f);
        // The right-hand items are placed by hand from the edge inwards: MENU covers 28 to 268,
        // LANGUAGE 290 to 630, and the switch starts at 660. A wider button means moving
        // everything to its left.
        kit.TextButton("MENU", canvas, "MENU", "button_green.png", ScreenKit.TopRight, new Vector2(-28f, -18f), new Vector2(240f, 98f), loadLevels.LoadMenu);
        kit.TextButton("LANGUAGE", canvas, "LANGUAGE", "button_orange.png", ScreenKit.TopRight, new Vector2(-290f, -18f), new Vector2(340f, 98f), navigation.LanguageMenuOpen);
        var sfx = kit.Switch("SFXToggle", canvas, ScreenKit.TopRight, new Vector2(-660f, -23f));
        kit.Picture("SFXIcon", canvas, "sfx.png", ScreenKit.TopRight, new Vector2(-830f, -18f), new Vector2(98f));
        var label = kit.Label("SFXLabel", canvas, "SFX", ScreenKit.TopRight, new Vector2(-940f, -18f), new Vector2(260f, 98f), 44f, ScreenKit.Cream, FontWeight.Black, TextAlignment.MiddleRight);
        ScreenKit.Outlined(label, ScreenKit.Shade);
        return sfx;
    }
}
