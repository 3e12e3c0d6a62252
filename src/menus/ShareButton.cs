using PictureHunt.Platform;
using PictureHunt.Platform.Share;

namespace PictureHunt.Menus;

/// <summary>The share button: opens the system share sheet with a recommendation and the store page. No picture is attached.</summary>
public class ShareButton : Component
{
    public const string Recommendation = "Check out this game";

    public void ClickShare() => StartRoutine(TakeScreenshotAndShare());

    private IEnumerable<Wait?> TakeScreenshotAndShare()
    {
        yield return Wait.EndOfFrame;
        var log = Runtime.Log;
        new ShareRequest
        {
            Address = StoreLinks.StorePage,
            Subject = Recommendation,
            Text = Recommendation,
            // The sheet may report after this scene is gone, so the callback holds on to the log alone.
            Callback = (result, app) => log.Write("Share result: " + result + ", selected app: " + app),
        }.Open(Runtime);
    }
}
