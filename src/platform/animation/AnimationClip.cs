namespace PictureHunt.Platform.Animation;

/// <summary>
/// Keyframed tracks that move an object relative to its rest pose, so one clip suits any object wherever it sits:
/// position tracks are offsets in local units added to the rest position; scale tracks multiply the rest scale
/// (1 = unchanged); rotation is degrees counter-clockwise added to the rest rotation about z; alpha is absolute
/// (0–1) and goes to every <see cref="Rendering.IAlphaTarget"/> on the object. The clip lasts until its last keyframe.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];

    public AnimationClip(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Seconds to the last keyframe of any track.</summary>
    public float Length => tracks.Count == 0 ? 0 : tracks.Max(t => t.Length);

    /// <summary>Adds a track of (time, value) keyframes; returns the clip for chaining.</summary>
    public AnimationClip Add(AnimatedProperty property, params (float Time, float Value)[] keyframes)
    {
        tracks.Add(new AnimationTrack(property, keyframes.Select(k => new Keyframe(k.Time, k.Value))));
        return this;
    }
}
