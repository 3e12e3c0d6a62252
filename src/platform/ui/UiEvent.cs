namespace PictureHunt.Platform.Ui;

/// <summary>A list of handlers a widget calls; a call reaches the handlers registered at that moment.</summary>
public sealed class UiEvent
{
    private readonly List<Action> handlers = [];

    public int ListenerCount => handlers.Count;

    public void AddListener(Action handler) => handlers.Add(handler);

    public void RemoveListener(Action handler) => handlers.Remove(handler);

    public void RemoveAllListeners() => handlers.Clear();

    public void Invoke()
    {
        foreach (var h in handlers.ToArray()) h();
    }

    /// <summary>A separate list with the same handlers, for a copied widget.</summary>
    internal UiEvent Copy()
    {
        var copy = new UiEvent();
        copy.handlers.AddRange(handlers);
        return copy;
    }
}
