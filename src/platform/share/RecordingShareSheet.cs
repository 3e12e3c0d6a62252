namespace PictureHunt.Platform.Share;

/// <summary>A share sheet for tests and headless runs: it keeps each request open until told how it closed.</summary>
public sealed class RecordingShareSheet : IShareSheet
{
    private readonly List<(ShareRequest Request, Action<ShareResult, string> Report)> opened = [];

    /// <summary>Every request opened, oldest first.</summary>
    public IReadOnlyList<ShareRequest> Opened => opened.Select(o => o.Request).ToList();

    public void Open(ShareRequest request, Action<ShareResult, string> report) => opened.Add((request, report));

    /// <summary>Closes the sheet of the request at the index with a result.</summary>
    public void Complete(int index, ShareResult result, string app = "") => opened[index].Report(result, app);
}
