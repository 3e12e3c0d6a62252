namespace PictureHunt.Platform.Animation;

/// <summary>Plays one clip at a time on an object from a rest pose, advanced by whoever owns it.</summary>
internal sealed class ClipPlayer
{
    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public Pose Rest { get; set; }

    public void Play(SceneObject o, AnimationClip clip)
    {
        Clip = clip;
        Time = 0;
        IsPlaying = true;
        Rest.Apply(o, clip, 0);
        if (clip.Length <= 0) IsPlaying = false;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Moves on by a frame's seconds; the last frame lands exactly on the clip's end pose.</summary>
    public void Advance(SceneObject o, float seconds)
    {
        if (!IsPlaying || Clip is not { } clip) return;
        Time = Math.Min(Time + seconds, clip.Length);
        Rest.Apply(o, clip, Time);
        if (Time >= clip.Length) IsPlaying = false;
    }
}
