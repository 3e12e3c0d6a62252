using PictureHunt.Platform.Animation;

namespace PictureHunt.Scenes;

/// <summary>The level scene's little animations, relative to each object's rest pose.</summary>
public static class EffectClips
{
    /// <summary>A found item swells and fades away; it is hidden a second after the find, once this is over.</summary>
    public static AnimationClip Found() => new AnimationClip("found")
        .Add(AnimatedProperty.Scale, (0f, 1f), (0.15f, 1.25f), (0.6f, 1.4f))
        .Add(AnimatedProperty.Alpha, (0f, 1f), (0.2f, 1f), (0.6f, 0f));

    /// <summary>A miss mark pops in and fades near the end of its second.</summary>
    public static AnimationClip Miss() => new AnimationClip("miss")
        .Add(AnimatedProperty.Scale, (0f, 0.4f), (0.12f, 1.15f), (0.2f, 1f))
        .Add(AnimatedProperty.Alpha, (0f, 1f), (0.6f, 1f), (0.95f, 0f));

    /// <summary>Glides up or down between two offsets (local units of the parent), popping in as it starts.</summary>
    public static AnimationClip Glide(float from, float to) => new AnimationClip("glide")
        .Add(AnimatedProperty.PositionY, (0f, from), (0.9f, to))
        .Add(AnimatedProperty.Scale, (0f, 0.6f), (0.15f, 1.15f), (0.3f, 1f));

    public static AnimationClip FadeLate() => new AnimationClip("fade")
        .Add(AnimatedProperty.Alpha, (0f, 1f), (0.5f, 1f), (0.9f, 0f));

    /// <summary>The hint circle breathes to catch the eye.</summary>
    public static AnimationClip Pulse() => new AnimationClip("pulse")
        .Add(AnimatedProperty.Scale, (0f, 0.3f), (0.25f, 1.15f), (0.45f, 0.95f), (0.6f, 1f));

    /// <summary>The completion banner drops in with a bounce.</summary>
    public static AnimationClip BannerIn() => new AnimationClip("banner")
        .Add(AnimatedProperty.Scale, (0f, 0.2f), (0.25f, 1.12f), (0.4f, 1f));
}
