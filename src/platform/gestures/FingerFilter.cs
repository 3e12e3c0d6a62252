using PictureHunt.Platform.Input;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Platform.Gestures;

/// <summary>
/// Chooses the fingers a gesture component listens to. By default: every finger, except those whose touch began over
/// a UI element. Call <see cref="UpdateRequiredSelectable"/> from the owning component's Awake: it ties the filter to
/// that object's game (where the fingers come from) and looks up the selectable it may require.
/// </summary>
public sealed class FingerFilter
{
    private readonly List<Finger> manual = [];
    private SceneObject? owner;

    public FingerFilter(bool ignoreStartedOverGui = true) => IgnoreStartedOverGui = ignoreStartedOverGui;

    public FingerFilterMode Mode { get; set; } = FingerFilterMode.AllFingers;

    public bool IgnoreStartedOverGui { get; set; }

    /// <summary>When above 0, the filter passes fingers only while exactly this many pass the other tests.</summary>
    public int RequiredFingerCount { get; set; }

    /// <summary>When not None, only mouse fingers pressed with one of these buttons pass (touches never do).</summary>
    public MouseButtons RequiredMouseButtons { get; set; }

    /// <summary>When set, fingers pass only while this widget is the UI's selected object.</summary>
    public Selectable? RequiredSelectable { get; set; }

    /// <summary>Set-up step: remembers the object whose game supplies the fingers, and takes the selectable on it when none is required yet.</summary>
    public void UpdateRequiredSelectable(SceneObject gameObject)
    {
        owner = gameObject;
        RequiredSelectable ??= gameObject.GetComponent<Selectable>();
    }

    public void AddFinger(Finger finger)
    {
        if (!manual.Contains(finger)) manual.Add(finger);
    }

    public void RemoveFinger(Finger finger) => manual.Remove(finger);

    public void RemoveAllFingers() => manual.Clear();

    /// <summary>The fingers on the screen that pass this frame, fingers lifted in this frame included (unless asked to leave them out).</summary>
    public List<Finger> GetFingers(bool ignoreUpFingers = false)
    {
        manual.RemoveAll(f => f.Expired);
        IEnumerable<Finger> source = Mode == FingerFilterMode.ManuallyAddedFingers
            ? manual
            : owner?.Scene?.Runtime.Input.Fingers ?? (IEnumerable<Finger>)[];
        var fingers = source.Where(f => Passes(f, ignoreUpFingers)).ToList();
        if (RequiredFingerCount > 0 && fingers.Count != RequiredFingerCount) fingers.Clear();
        if (RequiredSelectable is { } s && !s.IsSelected) fingers.Clear();
        return fingers;
    }

    private bool Passes(Finger f, bool ignoreUpFingers) =>
        !f.Expired
        && !(ignoreUpFingers && f.Up)
        && !(IgnoreStartedOverGui && f.StartedOverGui)
        && (RequiredMouseButtons == MouseButtons.None || (f.Button & RequiredMouseButtons) != 0);
}
