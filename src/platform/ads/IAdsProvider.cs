namespace PictureHunt.Platform.Ads;

/// <summary>
/// Serves full-screen advertisements. Calls come from the main loop; the provider reports back through the
/// listener and the completion callback on whatever thread it likes.
/// </summary>
public interface IAdsProvider
{
    void Initialize(Action onComplete);

    /// <summary>Starts loading an advertisement and returns at once.</summary>
    IAdSlot Load(AdFormat format, string unitId, AdOrientation orientation, AdRequest request, IAdListener listener);
}
