using System.Globalization;

namespace PictureHunt.Progress;

/// <summary>Every key the game keeps in the stored settings, and how the per-picture-per-mode keys are formed.</summary>
public static class StoredKeys
{
    public const string PreviousLevel = "PreviousLevel";
    public const string LevelNumber = "LevelNumber";
    public const string GameMode = "GameMode";
    public const string GlobalPoints = "GlobalPoints";
    public const string Language = "Language";
    public const string BackMusicPlay = "BackMusicPlay";
    public const string SFXPlay = "SFXPlay";
    public const string OldTimeInterstitial = "OldTimeInterstitial";

    /// <summary>"Level" and the level number without leading zeros: the level scene's name.</summary>
    public static string LevelScene(int level) => "Level" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level-mode name, e.g. "Level3w": the stem of every per-picture-per-mode key and the item count key.</summary>
    public static string LevelMode(int level, string mode) => LevelScene(level) + mode;

    /// <summary>Accumulated points of a level-mode name.</summary>
    public static string Points(string levelMode) => levelMode + "Points";

    /// <summary>Run points of the last finished run, not yet added to the accumulated points.</summary>
    public static string TempPoints(string levelMode) => levelMode + "TempPoints";

    /// <summary>Star fill of a level-mode name.</summary>
    public static string StarsAmount(string levelMode) => levelMode + "StarsAmount";
}
