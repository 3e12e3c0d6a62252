using System.Numerics;
using PictureHunt.Ads;
using PictureHunt.Audio;
using PictureHunt.Level;
using PictureHunt.Localization;
using PictureHunt.Menus;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>The level scene's sounds, dialogs, menus and advertising.</summary>
public static partial class LevelMenus
{
    public const string MusicName = "BackgroundMusic";
    public const string FoundSoundName = "FoundSound";
    public const string CircleSoundName = "CircleSound";
    public const string HintSoundName = "HintSound";
    public const string CoinSoundName = "CoinSound";
    public const string CompleteSoundName = "CompleteSound";
    public const string FreezeSoundName = "FreezeSound";
    public const string ButtonSoundName = "ButtonSound";
    public const string WatchDialogName = "WatchDialog";
    public const string PausePanelName = "PausePanel";

    private static readonly (string Name, string File)[] Effects =
    [
        (FoundSoundName, "sounds/find.wav"),
        (CircleSoundName, "sounds/circle.wav"),
        (HintSoundName, "sounds/hint.wav"),
        (CoinSoundName, "sounds/coin.wav"),
        (CompleteSoundName, "sounds/complete.wav"),
        (FreezeSoundName, "sounds/freeze.wav"),
        (ButtonSoundName, "sounds/button.wav"),
    ];

    /// <summary>Music and effect sources ("BackgroundMusic", "FoundSound" and the other effects); built before the canvas.</summary>
    public static void BuildAudio(Scene scene)
    {
        var clips = scene.Runtime.AudioClips;
        var music = scene.Create(MusicName);
        music.AddComponent(new AudioSource { Clip = clips.Load(ScreenKit.MusicFile), Loop = true });
        music.AddComponent<BackgroundMusic>();
        foreach (var (name, file) in Effects)
        {
            var effect = scene.Create(name);
            effect.AddComponent(new AudioSource { Clip = clips.Load(file) });
            effect.AddComponent<SFXVolume>();
        }
    }

    /// <summary>The watch dialog "WatchDialog", hidden, appended as the next child of the canvas.</summary>
    public static SceneObject BuildWatchDialog(Scene scene, SceneObject canvas)
    {
        var ui = new SceneUi(scene.Runtime);
        var dialog = Backdrop(scene, WatchDialogName, canvas);
        var panel = SceneUi.Rect(scene, "Panel", dialog, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 600));
        ui.Picture(panel, "panel.png");
        var question = SceneUi.Rect(scene, "Question", panel, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(840, 260));
        SceneUi.Label(question, "OUT OF COINS. WATCH VIDEO TO GET 40 COINS?", 54, SceneUi.Ink, FontWeight.Black);
        var icon = SceneUi.Rect(scene, "Icon", panel, new Vector2(0.5f, 1f), new Vector2(0, 70), new Vector2(170, 170));
        ui.Picture(icon, "watch.png", preserveAspect: true, catchesPointer: false);
        TextButton(scene, ui, panel, "YES", "button_green.png", new Vector2(0.5f, 0f), new Vector2(-200, 70));
        TextButton(scene, ui, panel, "NO", "button_orange.png", new Vector2(0.5f, 0f), new Vector2(200, 70));
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>Pause button and panel, sliding menu, the advertising component on the controller, and the watch button's binding.</summary>
    public static void BuildMenusAndAds(Scene scene, SceneObject canvas, SceneObject controller, SceneObject watchButton)
    {
        var ui = new SceneUi(scene.Runtime);
        var adMob = controller.AddComponent<AdMob>();
        adMob.watchBtn = watchButton.GetComponent<Button>();

        var navigation = canvas.AddComponent<UINavigation>();
        navigation.watchDialog = canvas.FindChild(WatchDialogName);
        watchButton.GetComponent<Button>()?.OnClick.AddListener(navigation.WatchDialog);
        if (navigation.watchDialog is { } dialog)
        {
            Click(dialog, "YES", adMob.ShowRewarded);
            Click(dialog, "NO", navigation.NoWatch);
        }

        var pauseButton = IconButton(scene, ui, canvas, "PauseButton", "pause.png", new Vector2(1f, 1f), new Vector2(-24, -20), 110);
        pauseButton.OnClick.AddListener(navigation.PauseMenu);
        BuildSlideMenu(scene, ui, canvas, navigation);
        navigation.pause = BuildPausePanel(scene, ui, canvas, navigation);
        LockUnder(navigation.watchDialog, pauseButton.Owner, canvas.FindChild("MenuArrow"), canvas.FindChild("SlideMenu"));
        canvas.AddComponent<BackKey>().back = BackKey.PauseOrResume(navigation);

        canvas.AddComponent<UITranslator>();
        WireEffects(scene, controller, canvas);
        Shield(scene, canvas, navigation.watchDialog, navigation.pause, canvas.FindChild("SlideMenu"));
    }

    /// <summary>
    /// These parts are built after the dialog, so they draw above it: their buttons are locked while it is open, lest
    /// the pause panel or the sliding menu open on top of it.
    /// </summary>
    private static void LockUnder(SceneObject? dialog, params SceneObject?[] parts)
    {
        if (dialog is null) return;
        foreach (var part in parts)
            foreach (var button in part?.GetComponentsInChildren<Button>(includeInactive: true).ToList() ?? [])
                button.Owner.AddComponent(new DialogLock { dialog = dialog });
    }

    /// <summary>Presses on these panels must not count as misses on the picture beneath them (the HUD shields single buttons).</summary>
    private static void Shield(Scene scene, SceneObject canvas, params SceneObject?[] elements)
    {
        if (scene.AllObjects().FirstOrDefault(o => o.Name == "Main Camera")?.GetComponent<Camera>() is not { } camera) return;
        foreach (var element in elements)
            if (element is not null && element.IsDescendantOf(canvas)) UiShield.Under(scene, element, camera);
    }

    /// <summary>Every button plays the button sound; the level's moments play theirs when they come into view.</summary>
    private static void WireEffects(Scene scene, SceneObject controller, SceneObject canvas)
    {
        var buttonSound = Source(scene, ButtonSoundName);
        foreach (var button in canvas.GetComponentsInChildren<Button>(includeInactive: true))
            button.OnClick.AddListener(() => buttonSound?.Play());
        if (controller.GetComponent<Randomizer>() is not { } run) return;
        Cue(controller, Source(scene, CompleteSoundName), watched: run.complete);
        Cue(controller, Source(scene, FreezeSoundName), watched: run.freeze);
        if (run.circle is { } circle) Cue(controller, Source(scene, CircleSoundName), name: circle.Name + "(Clone)");
        if (run.hintButton?.GetComponent<Button>() is { } hint)
        {
            var hintSound = Source(scene, HintSoundName);
            var coinSound = Source(scene, CoinSoundName);
            hint.OnClick.AddListener(() =>
            {
                hintSound?.Play();
                coinSound?.Play();
            });
        }
    }

    private static void Cue(SceneObject on, AudioSource? source, SceneObject? watched = null, string? name = null)
    {
        if (source is null || (watched is null && name is null)) return;
        on.AddComponent(new SoundCue { source = source, watched = watched, watchedName = name });
    }

    /// <summary>An effect source made by <see cref="BuildAudio"/>; the scene is still being built, so every object counts.</summary>
    private static AudioSource? Source(Scene scene, string name) =>
        scene.AllObjects().FirstOrDefault(o => o.Name == name)?.GetComponent<AudioSource>();
}
