using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>A picture to place on a board: decoration art or an item sprite.</summary>
/// <param name="Content">The visible (non-transparent) part, in image pixels.</param>
/// <param name="Mean">Average colour of the visible pixels, used to seat look-alikes together.</param>
public sealed record Emoji(string Code, SKImage Image, SKRectI Content, SKColor Mean, float[] Thumb);
