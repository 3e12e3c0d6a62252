/*
 * Sorts the keyframes once at construction, so Length and Sample can rely on a non-empty array in
 * time order.
 */
namespace PictureHunt.Platform.Animation;

/// <summary>Keyframes of one property, sorted by time, read with linear interpolation and held flat beyond the ends.</summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    public AnimationTrack(AnimatedProperty property, IEnumerable<Keyframe> keyframes)
    {
        Property = property;
        // The sort is stable, so keyframes sharing a time keep their given order and make a jump:
        // with (0, 0), (1, 2), (1, 5), time 1 gives 2 and a later time gives 5.
        keys = keyframes.OrderBy(k => k.Time).ToArray();
        if (keys.Length == 0) throw new ArgumentException($"A {property} track needs at least one keyframe.");
    }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keyframes => keys;

    public float Length => keys[^1].Time;

    public float Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.Time - a.Time;
            return span <= 0 ? b.Value : a.Value + (b.Value - a.Value) * (time - a.Time) / span;
        }
        return keys[^1].Value;
    }
}
