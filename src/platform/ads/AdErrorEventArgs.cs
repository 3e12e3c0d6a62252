/*
 * Carries the reason for a failure to FailedToLoad and FailedToShow subscribers.
 */
namespace PictureHunt.Platform.Ads;

public sealed class AdErrorEventArgs(AdError error) : EventArgs
{
    public AdError Error { get; } = error;
}
