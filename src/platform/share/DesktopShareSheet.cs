namespace PictureHunt.Platform.Share;

/// <summary>A desktop has no share sheet: the share is written to the log and reported as undetermined.</summary>
public sealed class DesktopShareSheet(Log log) : IShareSheet
{
    public void Open(ShareRequest request, Action<ShareResult, string> report)
    {
        log.Write($"Share \"{request.Subject}\": {request.Text} {request.Address}");
        report(ShareResult.Undetermined, "");
    }
}
