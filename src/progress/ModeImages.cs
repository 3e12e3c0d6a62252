namespace PictureHunt.Progress;

/// <summary>The picture shown on a mode button for each mode letter; "u" has none of its own.</summary>
public static class ModeImages
{
    public static string? PathFor(char mode) => mode switch
    {
        'w' => "images/words",
        's' => "images/silhouette",
        'b' => "images/wordsback",
        'r' => "images/random",
        _ => null,
    };
}
