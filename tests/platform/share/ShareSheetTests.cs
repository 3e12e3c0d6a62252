/*
 * Checks how a share request reaches a share sheet and how the outcome comes back. Started gives a
 * running host with an empty scene; a test uses or replaces the sheet in Runtime.Share, opens a
 * ShareRequest and then runs a frame, since the callback is served by the main loop. The sheets
 * covered are the host's recording one, the desktop one and one that throws.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Share;

namespace PictureHunt.Tests.Platform.Share;

public class ShareSheetTests
{
    private static HeadlessHost Started()
    {
        var host = new HeadlessHost();
        host.Runtime.Director.Register("S", _ => { });
        host.Runtime.Start("S");
        host.Frame();
        return host;
    }

    [Fact]
    public void A_result_reported_on_another_thread_reaches_the_callback_on_the_main_loop()
    {
        var host = Started();
        var sheet = Assert.IsType<RecordingShareSheet>(host.Runtime.Share);
        var results = new List<(ShareResult, string, int)>();
        new ShareRequest
        {
            Subject = "s",
            Text = "t",
            Address = "https://example.com/a",
            Callback = (r, app) => results.Add((r, app, Environment.CurrentManagedThreadId)),
        }.Open(host.Runtime);

        var request = Assert.Single(sheet.Opened);
        Assert.Equal(("s", "t", "https://example.com/a"), (request.Subject, request.Text, request.Address));
        // Join waits until Complete has returned on the second thread, so the empty list below
        // shows that the report was held back, not that it was still on its way.
        var reporter = new Thread(() => sheet.Complete(0, ShareResult.Shared, "mail"));
        reporter.Start();
        reporter.Join();
        Assert.Empty(results);
        host.Frame();

        // The callback noted the id of the thread it ran on, so this also proves that Frame ran it
        // and not the reporter thread.
        Assert.Equal([(ShareResult.Shared, "mail", Environment.CurrentManagedThreadId)], results);
    }

    [Fact]
    public void The_desktop_sheet_logs_the_share_and_reports_it_undetermined()
    {
        var host = Started();
        host.Runtime.Share = new DesktopShareSheet(host.Runtime.Log);
        var results = new List<(ShareResult, string)>();

        new ShareRequest { Subject = "Hi", Text = "Look", Address = "https://example.com/b", Callback = (r, a) => results.Add((r, a)) }.Open(host.Runtime);
        host.Frame();

        Assert.Equal([(ShareResult.Undetermined, "")], results);
        Assert.Contains("Share \"Hi\": Look https://example.com/b", host.Runtime.Log.Lines);
    }

    [Fact]
    public void A_sheet_that_fails_to_open_is_logged_and_reported_not_shared()
    {
        var host = Started();
        host.Runtime.Share = new BrokenSheet();
        var results = new List<ShareResult>();

        // The exception from BrokenSheet must not leave Open: its message goes to the log and the
        // callback still gets one result.
        new ShareRequest { Callback = (r, _) => results.Add(r) }.Open(host.Runtime);
        host.Frame();

        Assert.Equal([ShareResult.NotShared], results);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("no share service", StringComparison.Ordinal));
    }

    private sealed class BrokenSheet : IShareSheet
    {
        public void Open(ShareRequest request, Action<ShareResult, string> report) => throw new InvalidOperationException("no share service");
    }
}
