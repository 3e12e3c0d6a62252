using PictureHunt.Platform;
using PictureHunt.Platform.Share;

namespace PictureHunt.Menus;

/// <summary>The share button: opens the system share sheet with a recommendation and the store page. No picture is attached.</summary>
public class ShareButton : Component
{
    public const string Recommendation = "Check out this game";

    private Action<ShareResult, string>? shareResult;

    public void ClickShare() => StartRoutine(TakeScreenshotAndShare());

    private IEnumerable<Wait?> TakeScreenshotAndShare()
    {
        yield return Wait.EndOfFrame;
        new ShareRequest
        {
            Address = StoreLinks.StorePage,
            Subject = Recommendation,
            Text = Recommendation,
            Callback = shareResult ??= ResultLogger(Runtime.Log),
        }.Open(Runtime);
    }

    // The sheet may report after this scene is gone, so the callback holds on to the log alone.
    private static Action<ShareResult, string> ResultLogger(Log log) =>
        (result, app) => log.Write("Share result: " + result + ", selected app: " + app);
}
