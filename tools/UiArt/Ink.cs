/*
 * Holds the colours the painters share, so a change here recolours the images that use the entry.
 * Most hues come as light, middle and deep steps, which the painters pass to Shapes.Vertical as
 * gradient stops or use singly for rims and edges.
 */
using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>The shared palette: one warm outline colour and a few cheerful fills.</summary>
public static class Ink
{
    /// <summary>
    /// Also mixed into other colours to darken them, as in the word outlines and the button lip.
    /// </summary>
    public static readonly SKColor Outline = new(0x4A, 0x2C, 0x17);
    /// <summary>
    /// The fourth value is alpha: 0x70 is 112 of 255, about 44 percent opaque.
    /// </summary>
    public static readonly SKColor Shadow = new(0x2A, 0x18, 0x0C, 0x70);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xEA);
    public static readonly SKColor CreamDeep = new(0xFB, 0xE6, 0xC2);
    public static readonly SKColor Wood = new(0xA8, 0x67, 0x2E);
    /// <summary>
    /// Gold usually runs light to deep from top to bottom, as if lit from above.
    /// </summary>
    public static readonly SKColor GoldLight = new(0xFF, 0xEE, 0x8A);
    public static readonly SKColor Gold = new(0xFF, 0xC1, 0x2E);
    public static readonly SKColor GoldDeep = new(0xE0, 0x8E, 0x0B);
    /// <summary>
    /// The switched-on toggle track takes the greens in reverse, deep at the top, unlike the
    /// checkmark.
    /// </summary>
    public static readonly SKColor GreenLight = new(0x8E, 0xE0, 0x5C);
    public static readonly SKColor Green = new(0x4C, 0xB5, 0x35);
    public static readonly SKColor GreenDeep = new(0x2F, 0x7E, 0x22);
    public static readonly SKColor OrangeLight = new(0xFF, 0xC2, 0x5C);
    public static readonly SKColor Orange = new(0xF5, 0x8A, 0x1F);
    public static readonly SKColor OrangeDeep = new(0xB8, 0x56, 0x12);
    public static readonly SKColor RedLight = new(0xFF, 0x7A, 0x6B);
    public static readonly SKColor Red = new(0xE5, 0x3B, 0x30);
    public static readonly SKColor RedDeep = new(0xA3, 0x22, 0x1B);
    public static readonly SKColor BlueLight = new(0x7F, 0xD6, 0xFF);
    public static readonly SKColor Blue = new(0x2F, 0x96, 0xE8);
    public static readonly SKColor BlueDeep = new(0x1B, 0x5F, 0xA8);
    public static readonly SKColor PurpleLight = new(0xC9, 0x9B, 0xFF);
    public static readonly SKColor Purple = new(0x8E, 0x5B, 0xE0);
    public static readonly SKColor PurpleDeep = new(0x5B, 0x35, 0x9E);
    public static readonly SKColor TealLight = new(0x6F, 0xE8, 0xD6);
    public static readonly SKColor Teal = new(0x1F, 0xB5, 0xA5);
    public static readonly SKColor TealDeep = new(0x12, 0x7A, 0x70);
    public static readonly SKColor GreyLight = new(0xF4, 0xF4, 0xF4);
    public static readonly SKColor Grey = new(0xC9, 0xC9, 0xC9);
    public static readonly SKColor GreyDeep = new(0x8A, 0x8A, 0x8A);
}
