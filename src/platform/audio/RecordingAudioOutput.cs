using System.Globalization;

namespace PictureHunt.Platform.Audio;

/// <summary>
/// Remembers every call, in order, as text naming the voice by its clip: "play find 1" (with the volume),
/// "loop music 1", "pause music", "resume music", "volume find 0", "stop music".
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, string> clipOf = [];
    private readonly List<string> calls = [];

    public IReadOnlyList<string> Calls => calls;

    public void Clear() => calls.Clear();

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        clipOf[voice] = clip.Name;
        calls.Add($"{(loop ? "loop" : "play")} {clip.Name} {Number(volume)}");
    }

    public void Stop(int voice) => calls.Add($"stop {Clip(voice)}");

    public void Pause(int voice) => calls.Add($"pause {Clip(voice)}");

    public void Resume(int voice) => calls.Add($"resume {Clip(voice)}");

    public void SetVolume(int voice, float volume) => calls.Add($"volume {Clip(voice)} {Number(volume)}");

    private string Clip(int voice) => clipOf.TryGetValue(voice, out var name) ? name : $"voice{voice}";

    private static string Number(float f) => f.ToString("0.###", CultureInfo.InvariantCulture);
}
