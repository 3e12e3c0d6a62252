namespace PictureHunt.Platform.Ads;

/// <summary>What a load asks the provider for. The default request carries no keywords, targeting or extras.</summary>
public sealed class AdRequest
{
    public static AdRequest Default { get; } = new();
}
