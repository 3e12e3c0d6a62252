namespace PictureHunt.Platform.Animation;

/// <summary>
/// Plays a default clip on its object. The rest pose is the object's pose when play starts; playing again while a
/// clip runs restarts from the same rest pose, so repeated plays do not pile up. Advanced in the update step by
/// game time, or real time with <see cref="UseRealTime"/>; a finished clip leaves the object at its end pose.
/// </summary>
public sealed class Animation : Component
{
    private ClipPlayer player = new();

    public AnimationClip? Clip { get; set; }

    /// <summary>Advance by real seconds, unaffected by the time scale.</summary>
    public bool UseRealTime { get; set; }

    public bool IsPlaying => player.IsPlaying;

    /// <summary>Seconds into the playing (or last played) clip.</summary>
    public float Time => player.Time;

    public float Length => Clip?.Length ?? 0;

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => Clip is { } clip && Play(clip);

    public bool Play(AnimationClip clip)
    {
        if (!player.IsPlaying) player.Rest = Pose.Of(Owner);
        player.Play(Owner, clip);
        return true;
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => player.Stop();

    public override void Update()
    {
        var clock = Runtime.Clock;
        player.Advance(Owner, UseRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    protected override void OnCloned(CloneMap map) => player = new ClipPlayer();
}
