using PictureHunt.Platform.Settings;
using PictureHunt.Progress;

namespace PictureHunt.Audio;

/// <summary>The music and effects switches as stored: on when the key is absent or holds exactly 1.</summary>
public static class AudioSetting
{
    public static bool IsOn(StoredSettings settings, string key) => !settings.HasKey(key) || settings.GetInt(key) == 1;

    public static bool MusicOn(StoredSettings settings) => IsOn(settings, StoredKeys.BackMusicPlay);

    public static bool EffectsOn(StoredSettings settings) => IsOn(settings, StoredKeys.SFXPlay);

    /// <summary>The effect volume for a switch state: there is no level between silent and full.</summary>
    public static float Volume(bool on) => on ? 1f : 0f;

    /// <summary>Stores a switch as 1 or 0 and saves at once.</summary>
    public static void Store(StoredSettings settings, string key, bool on)
    {
        settings.SetInt(key, on ? 1 : 0);
        settings.Save();
    }
}
