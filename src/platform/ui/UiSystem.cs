using System.Numerics;

namespace PictureHunt.Platform.Ui;

/// <summary>
/// The UI of the active scene: draw order, hit testing, the selected object and click dispatch. A press goes to the
/// topmost drawn graphic that catches the pointer; a press and a release on the same interactable button or switch
/// is a click, dispatched before the component updates of the release frame.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private SceneObject? selected;

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.BeforeUpdates += Dispatch;
    }

    /// <summary>The object of the button or switch last clicked; null when none was, or it is gone with its scene.</summary>
    public SceneObject? Selected
    {
        get => selected is { IsDestroyed: false } s && s.Scene is not null && s.Scene == runtime.ActiveScene ? s : null;
        set => selected = value;
    }

    /// <summary>The widget under a press that has not been released yet.</summary>
    public Selectable? Pressed { get; private set; }

    /// <summary>Enabled root canvases of the active scene, in drawing order (sort order, then scene order).</summary>
    public IReadOnlyList<Canvas> Canvases =>
        runtime.ActiveScene is not { } scene
            ? []
            : scene.FindAllComponents<Canvas>().Where(c => c.Enabled && UiLayout.RootCanvas(c.Owner) == c).OrderBy(c => c.SortOrder).ToList();

    /// <summary>Every graphic to draw this frame, back to front: canvas by canvas, then hierarchy order (later siblings on top).</summary>
    public IReadOnlyList<Graphic> DrawList() =>
        Canvases.SelectMany(c => c.Owner.SelfAndDescendants(includeInactive: false))
            .SelectMany(o => o.GetComponents<Graphic>()).Where(g => g.IsDrawn).ToList();

    /// <summary>The topmost drawn graphic that catches the pointer at a screen point, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var graphics = DrawList();
        for (var i = graphics.Count - 1; i >= 0; i--)
            if (graphics[i].RaycastTarget && graphics[i].Placement.ContainsScreenPoint(screenPoint)) return graphics[i];
        return null;
    }

    /// <summary>Whether a press at the screen point would land on the UI rather than on the world.</summary>
    public bool IsPointerOverUi(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>The enabled, interactable button or switch that a press at the point reaches (on the hit graphic's object or an ancestor).</summary>
    public Selectable? SelectableAt(Vector2 screenPoint) =>
        Raycast(screenPoint)?.Owner.GetComponentInParent<Selectable>() is { Enabled: true, Interactable: true } s ? s : null;

    /// <summary>Forgets the current press so that its release clicks nothing (a drag has taken it over).</summary>
    public void CancelPress()
    {
        if (Pressed is not null) Pressed.IsPressed = false;
        Pressed = null;
    }

    private void Dispatch()
    {
        var input = runtime.Input;
        if (input.PointerDown)
        {
            CancelPress();
            Pressed = SelectableAt(input.PointerPosition);
            if (Pressed is not null) Pressed.IsPressed = true;
        }
        if (!input.PointerUp) return;
        var pressed = Pressed;
        CancelPress();
        if (pressed is null || pressed.IsDestroyed || SelectableAt(input.PointerPosition) != pressed) return;
        Selected = pressed.Owner;
        try
        {
            pressed.Click();
        }
        catch (Exception e)
        {
            runtime.Log.Write($"Click on '{pressed.Owner.Name}' failed: {e}");
        }
    }
}
