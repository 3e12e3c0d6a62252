using PictureHunt.Level;
using PictureHunt.Platform;

namespace PictureHunt.Progress;

/// <summary>
/// Scene flow: starts a picture in a mode, decides the item count of the next run (4 up to 8), continues after a
/// summary, runs the first-run reset and opens the two web pages. Its handlers are bound to buttons in the scenes.
/// </summary>
public class LoadLevels : Component
{
    /// <summary>The level number <see cref="LoadLevel"/> uses; shared by all instances and kept across scenes.</summary>
    public static int level = 1;

    public int dificulty = 1;

    public string gameMode = "";

    /// <summary>Fade-out overlay, set in the scene; shown when a level load begins.</summary>
    public SceneObject? fadeOut;

    public override void Start()
    {
        if (!Runtime.Settings.HasKey(StoredKeys.PreviousLevel)) ResetStoredSettings();
        level = Runtime.Settings.GetInt(StoredKeys.LevelNumber);
    }

    /// <summary>Click handler of a mode button: the mode letter is the last character of the clicked button's name.</summary>
    public void LoadLevelFromStart(int levelFromStart)
    {
        var selected = Runtime.Ui.Selected;
        if (selected is null || selected.Name.Length == 0) return;
        gameMode = selected.Name[^1..];
        level = levelFromStart;
        Randomizer.flagDone = false;
        var settings = Runtime.Settings;
        settings.SetInt(StoredKeys.LevelNumber, levelFromStart);
        settings.SetString(StoredKeys.GameMode, gameMode);
        settings.Save();
        fadeOut?.SetActive(true);
        StartRoutine(WaitLoadLevel());
    }

    public void LoadLevelFromContinue()
    {
        fadeOut?.SetActive(true);
        StartRoutine(WaitLoadLevel());
    }

    /// <summary>Chooses the item count of the run and loads the level, or "Menu" after a finished 8-item run.</summary>
    public void LoadLevel()
    {
        var settings = Runtime.Settings;
        var mode = settings.GetString(StoredKeys.GameMode);
        var key = StoredKeys.LevelMode(level, mode);
        var scene = StoredKeys.LevelScene(level);
        var count = settings.GetInt(key, dificulty);
        if (settings.HasKey(key) && count >= 4)
        {
            if (!Randomizer.flagDone)
            {
                Runtime.Director.Load(scene);
            }
            else if (count > 7)
            {
                Runtime.Director.Load("Menu");
            }
            else
            {
                settings.SetInt(key, count + 1);
                settings.Save();
                Runtime.Director.Load(scene);
            }
            return;
        }
        dificulty = 4;
        settings.SetInt(key, 4);
        settings.Save();
        Runtime.Director.Load(scene);
    }

    public void GoBack() => Runtime.Director.Load("Start");

    public void LoadStart() => Runtime.Director.Load("Start");

    public void LoadMenu() => StartRoutine(WaitLoadMenu());

    public void AddHints()
    {
        Runtime.Settings.SetInt(StoredKeys.GlobalPoints, 400);
        Runtime.Settings.Save();
    }

    public void MoreGames() => Runtime.Device.OpenAddress(WebAddresses.MoreGames);

    public void PrivacyPolicy() => Runtime.Device.OpenAddress(WebAddresses.PrivacyPolicy);

    /// <summary>The first-run reset: every key goes, then the starting values are written and saved.</summary>
    public void ResetStoredSettings()
    {
        var settings = Runtime.Settings;
        settings.DeleteAll();
        settings.SetString(StoredKeys.PreviousLevel, "Level1w");
        settings.SetInt(StoredKeys.GlobalPoints, 80);
        settings.SetInt(StoredKeys.LevelNumber, 1);
        settings.Save();
    }

    private IEnumerable<Wait?> WaitLoadLevel()
    {
        yield return Wait.Seconds(1.0);
        LoadLevel();
    }

    private IEnumerable<Wait?> WaitLoadMenu()
    {
        yield return Wait.Seconds(0.4);
        Runtime.Director.Load("Menu");
    }
}
