using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Rendering;
using PictureHunt.Platform.Ui;
using PictureHunt.Progress;

namespace PictureHunt.Level;

/// <summary>
/// Runs one level run: draws the items to find from those inside the view, lists them, resolves taps, gives hints
/// and ends the run. The board's direct children are the items; an item is known by its child index.
/// </summary>
public partial class Randomizer : Component
{
    internal Random random = null!;
    internal readonly List<int> randomNumbers = [];
    internal int randomNumber;
    internal SceneObject board = null!;
    internal SceneObject? tempObject1;
    internal Camera camera = null!;
    internal PointsCounter points = null!;
    internal int itemsLeftCounter;
    internal float time1;
    internal float time2;
    public SceneObject complete = null!;
    internal int itemsLeft;
    public static bool flagDone;
    internal int difficulty;
    public SceneObject freeze = null!;
    internal int missCounter;
    internal SceneObject? iks;
    public SceneObject circle = null!;
    public SceneObject hintButton = null!;
    public SceneObject watchButton = null!;
    internal AudioSource? foundSound;
    internal AdMob? adMob;
    public static bool flagEverySecondAd = true;
    internal string mode = "";
    internal bool networkReachability;
    internal SceneObject? watchDialog;
    internal SceneObject? coinsCount;
    internal int langPrefs;

    /// <summary>The local date and time the interstitial gate measures from; replaceable so a run end can be tested.</summary>
    internal Func<DateTime> localNow = () => DateTime.Now;

    private Platform.Settings.StoredSettings Settings => Runtime.Settings;

    // Seeded from the engine's random source, so every level scene draws differently and a seeded game repeats.
    public override void Awake() => random = new Random(Runtime.Random.Next());

    public override void Start()
    {
        langPrefs = Settings.GetInt(StoredKeys.Language);
        mode = Settings.GetString(StoredKeys.GameMode);
        iks = Runtime.Templates.Load("x");
        adMob = Owner.GetComponentInParent<AdMob>();
        networkReachability = Runtime.Device.InternetReachable;
        adMob?.RequestInterstitial();
        adMob?.RequestrewardedAd();
        points = new PointsCounter(Settings);
        Runtime.Screen.SleepTimeout = Screen.NeverSleep;
        flagDone = false;
        itemsLeft = 0;
        camera = Scene.Find("Main Camera")!.GetComponent<Camera>()!;
        board = Scene.Find("board")!;
        difficulty = Settings.GetInt(Scene.Name + mode);
        foundSound = Scene.Find("FoundSound")?.GetComponent<AudioSource>();
        coinsCount = Scene.Find("coinsCount");
        if (watchButton.GetComponentInChildren<Text>(includeInactive: true) is { Content: "LOADING...." }
            && watchButton.GetComponent<Button>() is { } watch)
            watch.Interactable = false;
        for (var i = 0; i < 4; i++) FindRandom();
        AddColiders();
        CreateItemsList();
        ShowFoundItems();
        watchDialog = Scene.Find("Canvas")!.GetChild(5);
    }

    /// <summary>Writes "found / to find" on the counter label.</summary>
    public void ShowFoundItems()
    {
        if (Scene.Find("ItemsFound")?.GetComponent<Text>() is { } label) label.Content = $"{itemsLeft} / {difficulty}";
    }
}
