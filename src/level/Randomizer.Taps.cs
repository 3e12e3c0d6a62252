using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Physics;

namespace PictureHunt.Level;

public partial class Randomizer
{
    public const string IgnoreTag = "ignore";
    public const string HintCircleClone = "hintCircle(Clone)";
    private const float LongestTap = 0.2f;
    private const double HideDelay = 1;
    private const double EffectLifetime = 1;
    private const double MissWindow = 5;
    private const int MissesForFreeze = 4;
    private const double FreezeSeconds = 2;

    public override void Update()
    {
        networkReachability = Runtime.Device.InternetReachable;
        if (randomNumbers.Count == 0 && !flagDone)
        {
            flagDone = true;
            complete.SetActive(true);
            StartRoutine(EndPlay());
        }
        if (watchDialog is not { ActiveSelf: true } && !ResolveTap()) return;
        RefreshHintDisplay();
    }

    /// <summary>Steps 4 to 6 of the frame; false when the tap landed on something neutral, which also skips the display refresh.</summary>
    private bool ResolveTap()
    {
        var input = Runtime.Input;
        if (input.PointerDown) time1 = Runtime.Clock.FixedTime;
        if (input.PointerUp) time2 = Runtime.Clock.FixedTime;
        if (!input.PointerUp || !(time2 - time1 < LongestTap)) return true;

        var p = camera.ScreenToWorld(new Vector3(input.PointerPosition, 0));
        var hit = Runtime.Physics.OverlapPoint(new Vector2(p.X, p.Y));
        if (hit is not null)
        {
            if (hit.Owner.Tag == IgnoreTag) return false;
            Find(hit.Owner);
        }
        else if (!flagDone)
        {
            var mark = Runtime.Instantiate(iks!, new Vector3(p.X, p.Y, 0), Quaternion.Identity);
            Runtime.Destroy(mark, EffectLifetime);
            missCounter++;
        }
        if (missCounter == 1) StartRoutine(SecondsMisses());
        if (missCounter == MissesForFreeze)
        {
            StartRoutine(SetWait());
            missCounter = 0;
        }
        return true;
    }

    private void Find(SceneObject tapped)
    {
        tapped.GetComponent<Platform.Animation.Animation>()?.Play();
        StartRoutine(WaitSetInactive(tapped));
        if (Scene.Find(HintCircleClone) is null)
        {
            points.points++;
            var count = Scene.Find("Count");
            var coin = Runtime.Instantiate(Runtime.Templates.Load("Prefabs/oneCoin")!, Vector3.One, Transform.FromZDegrees(180), count, keepWorld: false);
            var pts = Runtime.Instantiate(Runtime.Templates.Load("Prefabs/100pts")!, tapped.Transform.Position, Quaternion.Identity);
            // The copies just made, not the first ones found by name: two finds within a second would otherwise
            // reschedule the older copies and leave the newer ones in the scene for good.
            Runtime.Destroy(pts, EffectLifetime);
            Runtime.Destroy(coin, EffectLifetime);
            points.AddGlobalPoints();
        }
        randomNumbers.Remove(tapped.SiblingIndex);
        foundSound?.Play();
        missCounter = 0;
        itemsLeftCounter++;
        if (Scene.Find(HintCircleClone) is { } circleCopy) Runtime.Destroy(circleCopy);
        UpdateList();
    }

    /// <summary>The found item can no longer be hit at once, and leaves the picture a second later.</summary>
    public IEnumerable<Wait?> WaitSetInactive(SceneObject hitObject)
    {
        if (hitObject.GetComponent<PolygonCollider>() is { } collider)
        {
            // Removal waits for the end of the frame; switched off, it cannot be hit or hinted at in the meantime.
            collider.Enabled = false;
            Runtime.Destroy(collider);
        }
        yield return Wait.Seconds(HideDelay);
        hitObject.SetActive(false);
    }

    /// <summary>Closes the miss window the first miss opened, whatever happened meanwhile.</summary>
    public IEnumerable<Wait?> SecondsMisses()
    {
        yield return Wait.Seconds(MissWindow);
        missCounter = 0;
    }

    public IEnumerable<Wait?> SetWait()
    {
        freeze.SetActive(true);
        yield return Wait.Seconds(FreezeSeconds);
        freeze.SetActive(false);
    }
}
