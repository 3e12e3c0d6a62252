namespace PictureHunt.Platform.Audio;

/// <summary>
/// Plays a clip through the runtime's audio output. Where the clip has got to is kept on the real clock, so a
/// clip that does not loop stops counting as playing once its length has passed, without the output's help.
/// A copy made from a template carries the template's volume, clip and loop, but not its playing.
/// </summary>
public sealed class AudioSource : Component
{
    private static int lastVoice;

    private int? voice;
    private bool paused;
    private double playedBeforeResume;
    private double resumedAt;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; a playing voice follows at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (Live && voice is { } v) Send(o => o.SetVolume(v, volume));
        }
    }

    /// <summary>Read when play starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Play when the object first wakes in a scene, before any component's start step.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Sounding now: started, not paused, not run to its end.</summary>
    public bool IsPlaying => Live && !paused;

    public bool IsPaused => Live && paused;

    /// <summary>Seconds into the clip.</summary>
    public double Time
    {
        get
        {
            if (voice is null || Clip is null) return 0;
            var t = playedBeforeResume + (paused ? 0 : Now - resumedAt);
            return Loop && Clip.Length > 0 ? t % Clip.Length : Math.Min(t, Clip.Length);
        }
    }

    /// <summary>Starts the clip from the beginning, cutting off the voice this source was playing.</summary>
    public void Play()
    {
        if (Clip is not { } clip || OwnerOrNull?.Scene is null) return;
        if (Live && voice is { } old) Send(o => o.Stop(old));
        var v = Interlocked.Increment(ref lastVoice);
        voice = v;
        paused = false;
        playedBeforeResume = 0;
        resumedAt = Now;
        Send(o => o.Play(v, clip, volume, Loop));
    }

    public void Stop()
    {
        if (Live && voice is { } v) Send(o => o.Stop(v));
        voice = null;
        paused = false;
    }

    public void Pause()
    {
        if (!IsPlaying || voice is not { } v) return;
        playedBeforeResume += Now - resumedAt;
        paused = true;
        Send(o => o.Pause(v));
    }

    /// <summary>Goes on from where <see cref="Pause"/> left it.</summary>
    public void UnPause()
    {
        if (!IsPaused || voice is not { } v) return;
        paused = false;
        resumedAt = Now;
        Send(o => o.Resume(v));
    }

    public override void Awake()
    {
        if (PlayOnStart) Play();
    }

    // A source can play before it wakes (on an inactive object, or in the frame it was added): its voice still ends with it.
    internal override void OnRemoved() => Stop();

    protected override void OnCloned(CloneMap map)
    {
        voice = null;
        paused = false;
        playedBeforeResume = 0;
    }

    /// <summary>A voice exists and, unless looping, has not reached the end of its clip.</summary>
    private bool Live =>
        voice is not null && Clip is { } clip && OwnerOrNull?.Scene is not null
        && (Loop || paused || playedBeforeResume + Now - resumedAt < clip.Length - Clock.Epsilon);

    private double Now => OwnerOrNull?.Scene?.Runtime.Clock.RealTime ?? 0;

    private void Send(Action<IAudioOutput> call)
    {
        if (OwnerOrNull?.Scene?.Runtime is not { } runtime) return;
        try
        {
            call(runtime.AudioOutput);
        }
        catch (Exception e)
        {
            runtime.Log.Write($"Sound output failed for '{Owner.Name}': {e.Message}");
        }
    }
}
