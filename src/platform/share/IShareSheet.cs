namespace PictureHunt.Platform.Share;

/// <summary>The system's share sheet. Opened on the main loop; it may report on any thread, once, when it closes.</summary>
public interface IShareSheet
{
    /// <summary>Shows the sheet; <paramref name="report"/> gets the result and the identifier of the chosen app ("" if none).</summary>
    void Open(ShareRequest request, Action<ShareResult, string> report);
}
