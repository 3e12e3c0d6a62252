namespace PictureHunt.Platform.Ads;

/// <summary>The screen orientation an advertisement is laid out for.</summary>
public enum AdOrientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
}
