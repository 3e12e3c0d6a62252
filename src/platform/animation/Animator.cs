namespace PictureHunt.Platform.Animation;

/// <summary>
/// True/false parameters that each drive a pair of clips: when a parameter turns true its show clip plays, when it
/// turns false its hide clip plays; setting the value it already has plays nothing. Parameters start false.
/// Both clips are relative to one rest pose, the object's pose when the animator first plays (a sliding menu's
/// show clip moves it out from where the scene put it, its hide clip moves it back to offset 0).
/// Advanced by real time, so menus still move while the game's time is stopped.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, (AnimationClip? WhenTrue, AnimationClip? WhenFalse)> bindings = new(StringComparer.Ordinal);
    private Dictionary<string, bool> values = new(StringComparer.Ordinal);
    private ClipPlayer player = new();
    private bool rested;

    public bool IsPlaying => player.IsPlaying;

    /// <summary>The clip playing now or played last.</summary>
    public AnimationClip? CurrentClip => player.Clip;

    /// <summary>Gives a parameter its clips; returns the animator for chaining.</summary>
    public Animator Bind(string parameter, AnimationClip? whenTrue, AnimationClip? whenFalse)
    {
        bindings[parameter] = (whenTrue, whenFalse);
        return this;
    }

    public bool GetBool(string parameter) => values.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) == value) return;
        values[parameter] = value;
        if (!bindings.TryGetValue(parameter, out var clips) || (value ? clips.WhenTrue : clips.WhenFalse) is not { } clip) return;
        if (!rested)
        {
            player.Rest = Pose.Of(Owner);
            rested = true;
        }
        player.Play(Owner, clip);
    }

    public override void Update() => player.Advance(Owner, Runtime.Clock.UnscaledDeltaTime);

    protected override void OnCloned(CloneMap map)
    {
        bindings = new(bindings, StringComparer.Ordinal);
        values = new(values, StringComparer.Ordinal);
        player = new ClipPlayer();
        rested = false;
    }
}
