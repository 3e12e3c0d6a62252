namespace PictureHunt.Platform.Share;

/// <summary>A subject, a text and an address to hand to the share sheet, and what to do with its result.</summary>
public sealed class ShareRequest
{
    public string Subject { get; set; } = "";

    public string Text { get; set; } = "";

    public string Address { get; set; } = "";

    /// <summary>Runs on the main loop once the sheet has closed.</summary>
    public Action<ShareResult, string>? Callback { get; set; }

    /// <summary>Opens the runtime's share sheet. A sheet that fails is logged and reported as not shared.</summary>
    public void Open(Runtime runtime)
    {
        void Report(ShareResult result, string app) => runtime.PlatformEvents.Post(() => Callback?.Invoke(result, app));
        try
        {
            runtime.Share.Open(this, Report);
        }
        catch (Exception e)
        {
            runtime.Log.Write($"The share sheet failed to open: {e.Message}");
            Report(ShareResult.NotShared, "");
        }
    }
}
