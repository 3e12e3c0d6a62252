namespace PictureHunt.Tools.BoardComposer;

/// <summary>How things rest on a spot: standing on a shelf line, or lying anywhere in an area.</summary>
public enum SpotKind
{
    Shelf,
    Area,
}
