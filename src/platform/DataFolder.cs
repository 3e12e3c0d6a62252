namespace PictureHunt.Platform;

/// <summary>Where the game keeps its stored settings and log.</summary>
public static class DataFolder
{
    public const string SettingsFileName = "settings.json";
    public const string LogFileName = "picturehunt.log";

    /// <summary>The override if given, else $XDG_DATA_HOME/picturehunt, else ~/.local/share/picturehunt.</summary>
    public static string Resolve(string? overridePath)
    {
        if (!string.IsNullOrEmpty(overridePath)) return Path.GetFullPath(overridePath);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "picturehunt");
    }
}
