namespace PictureHunt.Platform.Ui;

/// <summary>An on/off switch. A click flips it; a change of value calls the handlers registered at that moment.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn = true;
    private Graphic? graphic;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The mark shown while the switch is on (enabled when on, disabled when off).</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowMark();
        }
    }

    /// <summary>Setting a different value raises <see cref="OnValueChanged"/>; setting the same value does nothing.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowMark();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowMark();
    }

    internal override void Click() => IsOn = !IsOn;

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnValueChanged = OnValueChanged.Copy();
        graphic = map.Remap(graphic);
    }

    private void ShowMark()
    {
        if (graphic is not null) graphic.Enabled = isOn;
    }
}
