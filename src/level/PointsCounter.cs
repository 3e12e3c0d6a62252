using PictureHunt.Platform.Settings;
using PictureHunt.Progress;

namespace PictureHunt.Level;

/// <summary>The points of one level run, and the coin earned by each scoring find.</summary>
public sealed class PointsCounter(StoredSettings settings)
{
    public int points;

    public int GetPoints() => points;

    public void AddPoints(int pointsNumber) => points += pointsNumber;

    public void SubstractPiont(int pointsNumber) => points -= pointsNumber;

    /// <summary>One coin more in the stored balance, saved at once.</summary>
    public void AddGlobalPoints()
    {
        settings.SetInt(StoredKeys.GlobalPoints, settings.GetInt(StoredKeys.GlobalPoints) + 1);
        settings.Save();
    }
}
