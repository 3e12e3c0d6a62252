namespace PictureHunt.Platform.Ads;

/// <summary>The provider a runtime starts with: it initialises at once, and every load stays pending for ever.</summary>
public sealed class IdleAdsProvider : IAdsProvider
{
    public void Initialize(Action onComplete) => onComplete();

    public IAdSlot Load(AdFormat format, string unitId, AdOrientation orientation, AdRequest request, IAdListener listener) => new PendingSlot();

    private sealed class PendingSlot : IAdSlot
    {
        public void Show()
        {
        }

        public void Destroy()
        {
        }
    }
}
