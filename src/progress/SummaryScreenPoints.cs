using PictureHunt.Platform;

namespace PictureHunt.Progress;

/// <summary>On the summary: shows the next-level sign once the played picture and mode has reached the threshold.</summary>
public class SummaryScreenPoints : Component
{
    public SceneObject? nextLevelUnlocked;

    public override void Start()
    {
        var settings = Runtime.Settings;
        var points = settings.GetInt(StoredKeys.Points(settings.GetString(StoredKeys.PreviousLevel)));
        if (points >= UnlockRules.Threshold) nextLevelUnlocked?.SetActive(true);
    }
}
