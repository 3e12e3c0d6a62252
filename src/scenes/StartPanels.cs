using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Scenes;

/// <summary>
/// The picture panels of the level select, as children of "Content": panel 8 is the first picture, panel 7 the
/// second, down to panel 0. A panel holds its title (child 0), its thumbnail (child 1) and its mode buttons in
/// opening order (children 2 on); only the first mode of the first picture starts open.
/// </summary>
internal static class StartPanels
{
    public const int PanelCount = 9;
    public const string LockPath = DimText.LockPath;

    // The buttons' art has a raised base under its face: the bottom 25 units are not face.
    private static readonly Vector2 ButtonSize = new(262f, 330f);
    private static readonly Vector2 ThumbnailPosition = new(0f, -106f);
    private static readonly Vector2 ThumbnailSize = new(690f, 354f);
    private const float ButtonGap = 22f;
    private static readonly Color ModeInk = Color.FromHex("#A8490C");

    /// <summary>The level number shown on a panel index.</summary>
    public static int LevelOf(int panelIndex) => PanelCount - panelIndex;

    public static void Build(ScreenKit kit, SceneObject content, LevelCatalog catalog, LoadLevels loadLevels, int language)
    {
        RegisterLock(kit);
        var upsideDown = UpsideDown(kit.Runtime.Sprites.Load("images/words.png"));
        for (var index = 0; index < PanelCount; index++)
        {
            var number = LevelOf(index);
            var panel = kit.Scene.Create("Picture" + number, content);
            panel.AddComponent<UiRect>().Stretch();
            panel.GetComponent<UiRect>()!.SizeDelta = new Vector2(-340f, -16f);
            kit.Art(panel, "panel.png", catchesPointer: true);
            if (catalog.Find(number) is { } level) Fill(kit, panel, level, loadLevels, upsideDown, language);
            else ComingSoon(kit, panel, language);
        }
    }

    private static void Fill(ScreenKit kit, SceneObject panel, LevelCatalog.Entry level, LoadLevels loadLevels, Sprite? upsideDown, int language)
    {
        kit.Label("Title", panel, level.Title, ScreenKit.Top, new Vector2(0f, -22f), new Vector2(1200f, 84f), 66f, ScreenKit.Ink, FontWeight.Black);
        Thumbnail(kit, panel, BoardThumbnails.Thumbnail(kit.Runtime, level.Board));
        var modes = StartModes.InOpeningOrder;
        var width = modes.Count * ButtonSize.X + (modes.Count - 1) * ButtonGap;
        for (var m = 0; m < modes.Count; m++)
        {
            var x = -width / 2 + ButtonSize.X / 2 + m * (ButtonSize.X + ButtonGap);
            ModeButton(kit, panel, level, modes[m], new Vector2(x, 34f), loadLevels, upsideDown, language);
        }
    }

    private static void Thumbnail(ScreenKit kit, SceneObject panel, Sprite? picture)
    {
        var frame = kit.Rect("Thumbnail", panel, ScreenKit.Top, ThumbnailPosition, ThumbnailSize);
        kit.Art(frame, "slot.png");
        var inside = SceneUi.Fill(kit.Scene, "Picture", frame, 12f);
        var image = inside.AddComponent<Image>();
        image.Sprite = picture;
        image.Color = picture is null ? ScreenKit.Backdrop : Color.White;
        image.RaycastTarget = false;
    }

    private static void ComingSoon(ScreenKit kit, SceneObject panel, int language)
    {
        kit.Label("Title", panel, language == 1 ? "Uskoro" : "Coming soon", ScreenKit.Top, new Vector2(0f, -22f), new Vector2(1200f, 84f), 66f, ScreenKit.Ink, FontWeight.Black);
        var frame = kit.Rect("Thumbnail", panel, ScreenKit.Top, ThumbnailPosition, ThumbnailSize);
        kit.Art(frame, "slot.png");
        kit.Picture("Icon", frame, "icon.png", ScreenKit.Center, Vector2.Zero, new Vector2(220f)).Color = Color.White.WithAlpha(0.6f);
        kit.Picture("Lock", panel, "lock.png", ScreenKit.Bottom, new Vector2(0f, 110f), new Vector2(150f));
    }

    private static void ModeButton(ScreenKit kit, SceneObject panel, LevelCatalog.Entry level, StartModes.Mode mode, Vector2 position,
        LoadLevels loadLevels, Sprite? upsideDown, int language)
    {
        var number = level.Number;
        var name = StoredKeys.LevelMode(number, mode.Letter);
        var button = kit.Rect(name, panel, ScreenKit.Bottom, position, ButtonSize);
        kit.Art(button, "button.png", catchesPointer: true);
        var widget = button.AddComponent<Button>();
        widget.Interactable = name == "Level1w";
        kit.Bind(widget, () =>
        {
            // The board decodes on a worker thread during the fade, rather than on the spot when the level is built.
            kit.Runtime.Sprites.PreloadLarge(level.Board);
            loadLevels.LoadLevelFromStart(number);
        });
        button.AddComponent<DimText>();

        // The other modes get their picture from LoadModeImage at scene start.
        var picture = kit.Sprite("ModeImage", button, mode.Letter == "u" ? upsideDown : null, ScreenKit.Top, new Vector2(0f, -62f), new Vector2(186f, 124f));
        picture.Owner.AddComponent<LoadModeImage>();
        kit.Picture("StarsEmpty", button, "stars_empty.png", ScreenKit.Top, new Vector2(0f, -192f), new Vector2(206f, 64f));
        var stars = kit.Picture("Stars", button, "stars_full.png", ScreenKit.Top, new Vector2(0f, -192f), new Vector2(206f, 64f));
        stars.FillAmount = 0f;
        stars.Owner.AddComponent<StartPointsLoader>();
        var points = kit.Label("PointsText", button, "0 pts", ScreenKit.Bottom, new Vector2(0f, 40f), new Vector2(240f, 42f), 34f, ScreenKit.Ink);
        points.Owner.AddComponent<StartMenuPoints>();
        points.Owner.AddComponent<IneractableText>();
        var title = kit.Label("ModeName", button, mode.Name(language), ScreenKit.Top, new Vector2(0f, -14f), new Vector2(250f, 44f), 34f, ModeInk, FontWeight.Black);
        title.Owner.AddComponent<IneractableText>();
    }

    /// <summary>The lock marker copied onto every locked mode button, over its mode image.</summary>
    private static void RegisterLock(ScreenKit kit)
    {
        var templates = kit.Runtime.Templates;
        if (templates.Has(LockPath)) return;
        var lockMarker = new SceneObject("Lock");
        lockMarker.AddComponent<UiRect>().At(ScreenKit.Top, new Vector2(0f, -70f), new Vector2(118f, 118f));
        kit.Art(lockMarker, "lock.png");
        templates.Register(LockPath, lockMarker);
    }

    /// <summary>The words picture turned half a turn: the upside-down words mode has no picture of its own.</summary>
    private static Sprite? UpsideDown(Sprite? words)
    {
        if (words is null) return null;
        var source = words.Pixels;
        var pixels = new byte[source.Length];
        var count = source.Length / 4;
        for (var i = 0; i < count; i++) Array.Copy(source, i * 4, pixels, (count - 1 - i) * 4, 4);
        return new Sprite("wordsupside", words.Width, words.Height, pixels, words.PixelsPerUnit, words.Pivot);
    }
}
