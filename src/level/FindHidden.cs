/*
 * Recognises a tap by stamping the press and the release across frames, and lets only a release
 * frame go on to the hit test in world space.
 */
using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Level;

/// <summary>A bare tap finder: whatever collider a short tap hits plays its animation and is hidden a second later.</summary>
public class FindHidden : Component
{
    private const float LongestTap = 0.2f;

    internal Camera? camera;
    internal float time1;
    internal float time2;

    public override void Start() => camera = Scene.Find("Main Camera")?.GetComponent<Camera>();

    public override void Update()
    {
        var input = Runtime.Input;
        if (input.PointerDown) time1 = Runtime.Clock.FixedTime;
        if (input.PointerUp) time2 = Runtime.Clock.FixedTime;
        // FixedTime moves in steps of 0.02 s, so a press at 1.00 and a release at 1.10 count as a
        // tap, while a release at 1.30 does not.
        if (!input.PointerUp || !(time2 - time1 < LongestTap) || camera is null) return;
        var p = camera.ScreenToWorld(new Vector3(input.PointerPosition, 0));
        if (Runtime.Physics.OverlapPoint(new Vector2(p.X, p.Y)) is not { } hit) return;
        hit.Owner.GetComponent<Platform.Animation.Animation>()?.Play();
        StartRoutine(WaitSetInactive(hit.Owner));
    }

    public IEnumerable<Wait?> WaitSetInactive(SceneObject hitObject)
    {
        yield return Wait.Seconds(1);
        hitObject.SetActive(false);
    }
}
