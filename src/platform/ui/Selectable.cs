namespace PictureHunt.Platform.Ui;

/// <summary>
/// A widget the pointer operates (button, switch). It tints its target graphic by its state: the normal, pressed or
/// disabled colour is multiplied into the graphic's own colour. The target defaults to the graphic on its own object.
/// </summary>
public abstract class Selectable : Component
{
    private Graphic? target;

    /// <summary>Accepts presses; a non-interactable widget ignores the pointer and shows the disabled colour.</summary>
    public bool Interactable { get; set; } = true;

    public Graphic? TargetGraphic
    {
        get => target;
        set
        {
            if (target is not null && target.TintedBy == this) target.TintedBy = null;
            target = value;
            if (target is not null) target.TintedBy = this;
        }
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The pointer went down on this widget and has not been released.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The tint the widget's state gives its target graphic.</summary>
    public Color CurrentTint => !Interactable ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    /// <summary>This widget's object is the UI's selected object.</summary>
    public bool IsSelected => OwnerOrNull?.Scene is { } s && s.Runtime.Ui.Selected == Owner;

    public override void Awake() => TargetGraphic ??= Owner.GetComponent<Graphic>();

    /// <summary>A press and a release on the widget.</summary>
    internal abstract void Click();

    protected override void OnCloned(CloneMap map)
    {
        var original = target;
        target = null;
        IsPressed = false;
        TargetGraphic = map.Remap(original);
    }
}
