using System.Numerics;
using PictureHunt.Level;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// The template objects a level run copies: list entries "pos" and "pos1", the miss mark "x", the hint circle and
/// the coin and points effects. Registered once per game; a template lives outside every scene.
/// </summary>
internal static class LevelTemplates
{
    public const int EffectsOrder = 60;
    public const int CircleOrder = 40;

    // The coin icon's centre is 78 canvas units from the left edge, less than half the "−20" picture's width once it
    // pops to 1.15×; shifted right of the icon, the picture stays whole on screen.
    private const float MinusCoinShift = 70;

    public static void Register(Runtime runtime)
    {
        var ui = new SceneUi(runtime);
        var t = runtime.Templates;
        if (!t.Has("pos")) t.Register("pos", WordEntry(ui));
        if (!t.Has("pos1")) t.Register("pos1", PictureEntry(ui));
        if (!t.Has("x")) t.Register("x", MissMark(runtime));
        // Named "hintCircle", so that its copy is "hintCircle(Clone)".
        if (!t.Has("hintCircle")) t.Register("hintCircle", Circle(runtime));
        if (!t.Has("Prefabs/oneCoin")) t.Register("Prefabs/oneCoin", CoinEffect(ui, "oneCoin", "coin.png", new Vector2(72, 72), Vector2.Zero, -150, 0));
        if (!t.Has("Prefabs/minus20Coin")) t.Register("Prefabs/minus20Coin", CoinEffect(ui, "minus20Coin", "minus20.png", new Vector2(180, 90), new Vector2(MinusCoinShift, 0), 0, -150));
        if (!t.Has("Prefabs/100pts")) t.Register("Prefabs/100pts", PointsEffect(runtime));
    }

    // Slot entries are centred on their slot x, half-way up the panel.
    private static SceneObject Entry(SceneUi ui, string name)
    {
        var entry = SceneUi.Rect(new SceneObject(name), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(360, 112));
        entry.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 0.5f);
        entry.Tag = Randomizer.ListEntryTag;
        ui.Picture(entry, "slot.png");
        return entry;
    }

    private static SceneObject WordEntry(SceneUi ui)
    {
        var entry = Entry(ui, "pos");
        var text = SceneUi.Fill(null, "Text", entry, 12);
        SceneUi.Label(text, "", 38, SceneUi.Ink, FontWeight.Black);
        return entry;
    }

    private static SceneObject PictureEntry(SceneUi ui)
    {
        var entry = Entry(ui, "pos1");
        // Inside the slot's frame: item pictures are trimmed to their outline, so the picture fills this box.
        var picture = SceneUi.Rect(null, "Picture", entry, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240, 100));
        // The item's sprite replaces this placeholder; it is drawn whole, never nine-sliced.
        ui.Picture(picture, "slot.png", preserveAspect: true, catchesPointer: false).Border = default;
        return entry;
    }

    private static SceneObject MissMark(Runtime runtime)
    {
        var mark = new SceneObject("x");
        mark.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.Load("ui/miss.png", 160f), SortingOrder = EffectsOrder });
        mark.AddComponent(new AudioSource { Clip = runtime.AudioClips.Load("sounds/miss.wav"), PlayOnStart = true });
        mark.AddComponent(new Animation { Clip = EffectClips.Miss() });
        mark.AddComponent<PlayAnimationOnStart>();
        return mark;
    }

    private static SceneObject Circle(Runtime runtime)
    {
        var circle = new SceneObject("hintCircle");
        // 256 px at 160 px a unit: a ring 1.6 item units across, around an item sprite of at most one unit.
        circle.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.Load("ui/hintcircle.png", 160f), SortingOrder = CircleOrder });
        circle.AddComponent(new Animation { Clip = EffectClips.Pulse() });
        circle.AddComponent<PlayAnimationOnStart>();
        return circle;
    }

    // The copy is turned half a turn about z under "Count"; the picture inside turns back so it reads upright.
    // A coin earned flies up into the counter, coins spent drop out of it.
    private static SceneObject CoinEffect(SceneUi ui, string name, string file, Vector2 size, Vector2 offset, float fromY, float toY)
    {
        var effect = SceneUi.Rect(new SceneObject(name), new Vector2(0.5f, 0.5f), offset, size);
        effect.AddComponent(new Animation { Clip = EffectClips.Glide(fromY, toY) });
        effect.AddComponent<PlayAnimationOnStart>();
        var picture = SceneUi.Fill(null, "Picture", effect);
        picture.Transform.LocalRotation = Platform.Transform.FromZDegrees(180);
        ui.Picture(picture, file, preserveAspect: true, catchesPointer: false);
        picture.AddComponent(new Animation { Clip = EffectClips.FadeLate() });
        picture.AddComponent<PlayAnimationOnStart>();
        return effect;
    }

    private static SceneObject PointsEffect(Runtime runtime)
    {
        var effect = new SceneObject("100pts");
        effect.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.Load("ui/plus100.png", 250f), SortingOrder = EffectsOrder });
        var clip = EffectClips.Glide(0, 1.2f);
        clip.Add(AnimatedProperty.Alpha, (0f, 1f), (0.5f, 1f), (0.9f, 0f));
        effect.AddComponent(new Animation { Clip = clip });
        effect.AddComponent<PlayAnimationOnStart>();
        return effect;
    }
}
