namespace PictureHunt.Platform.Ui;

/// <summary>A list of handlers that take the widget's new value; a call reaches the handlers registered at that moment.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> handlers = [];

    public int ListenerCount => handlers.Count;

    public void AddListener(Action<T> handler) => handlers.Add(handler);

    public void RemoveListener(Action<T> handler) => handlers.Remove(handler);

    public void RemoveAllListeners() => handlers.Clear();

    public void Invoke(T value)
    {
        foreach (var h in handlers.ToArray()) h(value);
    }

    /// <summary>A separate list with the same handlers, for a copied widget.</summary>
    internal UiEvent<T> Copy()
    {
        var copy = new UiEvent<T>();
        copy.handlers.AddRange(handlers);
        return copy;
    }
}
