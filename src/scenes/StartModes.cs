namespace PictureHunt.Scenes;

/// <summary>
/// The display modes each picture offers on the level select, in the order they open, with the name shown on the
/// button in each language (the item dictionary has no rows for them).
/// </summary>
public static class StartModes
{
    public sealed record Mode(string Letter, string English, string Serbian)
    {
        public string Name(int language) => language == 1 ? Serbian : English;
    }

    public static readonly IReadOnlyList<Mode> InOpeningOrder =
    [
        new("w", "Words", "Reči"),
        new("b", "Mirror", "Ogledalo"),
        new("u", "Upside Down", "Naopako"),
        new("s", "Silhouettes", "Siluete"),
        new("r", "Mixed", "Mešano"),
    ];
}
