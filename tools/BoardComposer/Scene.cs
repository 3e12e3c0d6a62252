namespace PictureHunt.Tools.BoardComposer;

/// <summary>One level's picture: the setting it paints, the items hidden in it and the clutter that hides them.</summary>
public abstract class Scene
{
    /// <summary>A dictionary key, so the title translates.</summary>
    public abstract string Title { get; }

    public abstract int Seed { get; }

    /// <summary>Items that belong in this setting, most fitting first; those without a sprite are skipped.</summary>
    public abstract string[] Items { get; }

    /// <summary>Decoration emoji codes by pool name; spots name the pool they draw from.</summary>
    public abstract IReadOnlyDictionary<string, string[]> Pools { get; }

    public virtual int ItemCount => 24;

    /// <summary>Items that belong in one pool's spots only (a dolphin in the sea, not on the deck).</summary>
    public virtual IReadOnlyDictionary<string, string> Homes { get; } = new Dictionary<string, string>();

    /// <summary>Paints the setting and declares its spots.</summary>
    public abstract void Paint(Stage stage);
}
