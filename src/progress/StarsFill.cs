using System.Globalization;
using PictureHunt.Platform;
using PictureHunt.Platform.Animation;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Progress;

/// <summary>
/// On the summary's stars bar: adds the finished run's points to the accumulated points, stores the new star fill,
/// and shows the run points, the score total, the coins and the points still missing, while the bar fills.
/// </summary>
public class StarsFill : Component
{
    private static readonly string[] TotalModes = ["w", "s", "b", "r"];

    public float waitTime = 5.0f;

    public Image? stars;

    public string previousLevel = "";

    public int endPoints;

    public int all;

    public float starsAmountPrevious;

    public float starsAmount;

    public Text? pointsText;

    /// <summary>The points-left display, set in the scene; its first child carries the text.</summary>
    public SceneObject? pointsLeft;

    public Text? pointsLeftText;

    public int pointsToNextBoard;

    /// <summary>The next-level sign, set in the scene.</summary>
    public SceneObject? nextLevelUnlocked;

    public List<string> levelsPoints = [];

    public int wholeLevelPoints;

    public int wholeGamePoints;

    public override void Start()
    {
        var settings = Runtime.Settings;
        levelsPoints = [];
        Runtime.Clock.TargetFrameRate = 60;
        previousLevel = settings.GetString(StoredKeys.PreviousLevel);
        var pointsKey = StoredKeys.Points(previousLevel);
        var tempKey = StoredKeys.TempPoints(previousLevel);
        endPoints = settings.GetInt(tempKey) * 100;
        pointsText = Scene.Find("Pts")?.GetComponent<Text>();
        pointsLeftText = pointsLeft is { ChildCount: > 0 } ? pointsLeft.GetChild(0).GetComponent<Text>() : null;
        var a = settings.GetInt(pointsKey);
        var b = settings.GetInt(tempKey);
        all = a + b;
        starsAmountPrevious = UnlockRules.StarFill(a);
        starsAmount = UnlockRules.StarFill(a + b);
        stars = Owner.GetComponent<Image>();
        if (stars is not null) stars.FillAmount = starsAmountPrevious;
        settings.SetFloat(StoredKeys.StarsAmount(previousLevel), starsAmount);
        settings.SetInt(tempKey, 0);
        settings.SetInt(pointsKey, all);
        settings.Save();
        SetText(Scene.Find("PtsTotal"), ScoreTotal() * 100);
        SetText(Scene.Find("coinsTotal"), settings.GetInt(StoredKeys.GlobalPoints));
        if (settings.GetInt(pointsKey) >= UnlockRules.Threshold) nextLevelUnlocked?.SetActive(true);
        if (pointsText is not null) pointsText.Content = endPoints.ToString(CultureInfo.InvariantCulture);
        var c = settings.GetInt(pointsKey);
        pointsToNextBoard = UnlockRules.Threshold - c;
        if (pointsLeftText is not null)
            pointsLeftText.Content = pointsToNextBoard <= 0 ? "0" : (pointsToNextBoard * 100).ToString(CultureInfo.InvariantCulture);
        Scene.Find("Points")?.GetComponent<Animation>()?.Play();
        StartRoutine(WaitPoints());
    }

    public override void Update()
    {
        if (stars is not null && stars.FillAmount <= starsAmount)
            stars.FillAmount += 0.5f / waitTime * Runtime.Clock.DeltaTime;
    }

    /// <summary>
    /// Accumulated points over levels 1 to 10 and every mode that has been started: a plain sum, shown at the
    /// ×100 scale of the other point texts.
    /// </summary>
    private int ScoreTotal()
    {
        var settings = Runtime.Settings;
        for (var i = 1; i <= 10; i++) levelsPoints.Add(StoredKeys.LevelScene(i));
        wholeGamePoints = 0;
        foreach (var level in levelsPoints)
        {
            wholeLevelPoints = 0;
            foreach (var m in TotalModes)
                if (settings.HasKey(level + m)) wholeLevelPoints += settings.GetInt(StoredKeys.Points(level + m));
            wholeGamePoints += wholeLevelPoints;
        }
        return wholeGamePoints;
    }

    private static void SetText(SceneObject? o, int value)
    {
        if (o?.GetComponent<Text>() is { } text) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerable<Wait?> WaitPoints()
    {
        yield return Wait.Seconds(1.2);
        pointsLeft?.SetActive(true);
    }
}
