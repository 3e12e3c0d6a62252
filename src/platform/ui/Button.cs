namespace PictureHunt.Platform.Ui;

/// <summary>A push button: a press and a release on it call its click handlers.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; private set; } = new();

    internal override void Click() => OnClick.Invoke();

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnClick = OnClick.Copy();
    }
}
