using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Share;

namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private MainLoopQueue? platformEvents;
    private IAdsProvider ads = new IdleAdsProvider();
    private IShareSheet share = new RecordingShareSheet();

    /// <summary>
    /// Callbacks of the advertisement provider and the share sheet, waiting for the main loop. Drained once a
    /// frame with the UI's click dispatch, after the starts and before the component updates.
    /// </summary>
    public MainLoopQueue PlatformEvents
    {
        get
        {
            if (platformEvents is null)
            {
                platformEvents = new MainLoopQueue(Log);
                BeforeUpdates += platformEvents.Drain;
            }
            return platformEvents;
        }
    }

    /// <summary>Serves advertisements; a fresh runtime's provider leaves every load pending. The host sets the real one.</summary>
    public IAdsProvider Ads
    {
        get => ads;
        set => ads = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The system share sheet; a fresh runtime's sheet only records what it is asked to share.</summary>
    public IShareSheet Share
    {
        get => share;
        set => share = value ?? throw new ArgumentNullException(nameof(value));
    }
}
