namespace PictureHunt.Platform.Rendering;

/// <summary>Anything drawn with an opacity that animations may fade: sprite renderers, UI graphics.</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity from 0 (invisible) to 1, keeping the colour.</summary>
    float Alpha { get; set; }
}
