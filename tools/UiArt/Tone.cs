using SkiaSharp;

namespace PictureHunt.Tools.UiArt;

/// <summary>A colour family: a light top, a body colour and a deep shade for lips and rims.</summary>
public readonly record struct Tone(SKColor Light, SKColor Body, SKColor Deep)
{
    public static Tone Green => new(Ink.GreenLight, Ink.Green, Ink.GreenDeep);
    public static Tone Orange => new(Ink.OrangeLight, Ink.Orange, Ink.OrangeDeep);
    public static Tone Red => new(Ink.RedLight, Ink.Red, Ink.RedDeep);
    public static Tone Blue => new(Ink.BlueLight, Ink.Blue, Ink.BlueDeep);
    public static Tone Purple => new(Ink.PurpleLight, Ink.Purple, Ink.PurpleDeep);
    public static Tone Teal => new(Ink.TealLight, Ink.Teal, Ink.TealDeep);
    public static Tone Gold => new(Ink.GoldLight, Ink.Gold, Ink.GoldDeep);
    public static Tone Neutral => new(Ink.White, Ink.GreyLight, Ink.GreyDeep);
}
