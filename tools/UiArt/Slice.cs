using System.Text.Json.Serialization;

namespace PictureHunt.Tools.UiArt;

/// <summary>Nine-slice border widths in pixels: the corners that must never stretch.</summary>
public sealed record Slice(
    [property: JsonPropertyName("left")] int Left,
    [property: JsonPropertyName("top")] int Top,
    [property: JsonPropertyName("right")] int Right,
    [property: JsonPropertyName("bottom")] int Bottom);
