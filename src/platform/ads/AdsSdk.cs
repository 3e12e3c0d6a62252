namespace PictureHunt.Platform.Ads;

/// <summary>Start-up of the runtime's advertisement provider.</summary>
public static class AdsSdk
{
    /// <summary>Initialises the provider; the callback runs on the main loop. Loads may be asked for before it completes.</summary>
    public static void Initialize(Runtime runtime, Action onComplete)
    {
        try
        {
            runtime.Ads.Initialize(() => runtime.PlatformEvents.Post(onComplete));
        }
        catch (Exception e)
        {
            runtime.Log.Write($"The advertisement provider failed to initialise: {e.Message}");
        }
    }
}
