/*
 * Checks that ShareButton opens the platform's share sheet and logs what came of it.
 * RecordingShareSheet stands in for the sheet: it keeps each request in Opened, and the test later
 * completes a request by its index with a chosen result.
 */
using PictureHunt.Menus;
using PictureHunt.Platform.Share;

namespace PictureHunt.Tests.Menus;

public class ShareButtonTests
{
    [Fact]
    public void A_press_opens_the_sheet_at_the_end_of_the_frame_with_the_recommendation_and_the_store_page()
    {
        ShareButton button = null!;
        var game = new MenuScene(s => button = s.Create("Share").AddComponent<ShareButton>());
        var sheet = (RecordingShareSheet)game.Runtime.Share;

        button.ClickShare();
        Assert.Empty(sheet.Opened);
        // Update and EndFrame are called separately here, where Host.Frame would hide at which
        // point the sheet opens. It must still be closed after Update.
        game.Runtime.Update(1.0 / 60);
        Assert.Empty(sheet.Opened);
        game.Runtime.EndFrame();

        var share = Assert.Single(sheet.Opened);
        Assert.Equal(("Check out this game", "Check out this game", StoreLinks.StorePage), (share.Subject, share.Text, share.Address));
    }

    [Fact]
    public void Two_quick_presses_share_twice_and_each_outcome_is_logged_and_changes_nothing_else()
    {
        ShareButton button = null!;
        var game = new MenuScene(s => button = s.Create("Share").AddComponent<ShareButton>());
        var sheet = (RecordingShareSheet)game.Runtime.Share;

        button.ClickShare();
        button.ClickShare();
        game.Host.Frame();
        sheet.Complete(0, ShareResult.NotShared);
        sheet.Complete(1, ShareResult.Shared, "com.example.mail");
        game.Host.Frame();

        Assert.Equal(2, sheet.Opened.Count);
        // Both requests carry the same callback object, so repeated presses do not pile up new
        // ones.
        Assert.Same(sheet.Opened[0].Callback, sheet.Opened[1].Callback);
        // The first outcome names no app, so its line ends right after the colon and space.
        Assert.Equal(["Share result: NotShared, selected app: ", "Share result: Shared, selected app: com.example.mail"],
            game.Runtime.Log.Lines.Where(l => l.StartsWith("Share result", StringComparison.Ordinal)));
        Assert.Empty(game.Runtime.Settings.Values);
    }
}
