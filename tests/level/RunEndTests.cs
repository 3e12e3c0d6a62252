/*
 * Checks what happens once the last item is found: the banner, the stored result, the delayed move
 * to the summary, and the gate that decides whether an interstitial is due. Completion is noticed
 * on a frame after the last find, so the tests step the host once before looking. The gate reads
 * the network state, a stored closing time and the static flagEverySecondAd, hence the serial
 * collection.
 */
using PictureHunt.Level;
using PictureHunt.Progress;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Level;

[Collection(ClassLevelState.Name)]
public class RunEndTests
{
    /// <summary>
    /// Stops right after the last find, before a further frame, so the caller can still set the
    /// network and the flag. Summary is registered as an empty scene, to give the level somewhere
    /// to go.
    /// </summary>
    private static LevelFixture Finished()
    {
        var f = new LevelFixture(LevelFixture.Grid(4), coins: 20);
        f.Runtime.Director.Register("Summary", _ => { });
        while (f.Open.Count > 0) f.Tap(f.Open[0]);
        return f;
    }

    [Fact]
    public void Completion_shows_the_banner_stores_the_result_and_leaves_for_the_summary_two_seconds_later()
    {
        using var f = Finished();
        // Offline the gate leaves the flag alone, which the last assertion relies on.
        f.Host.System!.InternetReachable = false;
        Randomizer.flagEverySecondAd = true;
        f.Host.Frame();
        Assert.True(Randomizer.flagDone);
        Assert.True(f.Scene.Find("Complete")!.ActiveSelf);
        Assert.Equal("Level1w", f.Runtime.Settings.GetString("PreviousLevel"));
        // The stored result is the points plus one: four finds give 5. The key joins the level
        // name and the mode letter.
        Assert.Equal(5, f.Runtime.Settings.GetInt("Level1wTempPoints"));
        // 1.9 and then 0.2 seconds fall either side of the two-second wait.
        f.Host.RunFor(1.9);
        Assert.Equal("Level1", f.Runtime.ActiveScene!.Name);
        f.Host.RunFor(0.2);
        Assert.Equal("Summary", f.Runtime.ActiveScene!.Name);
        Assert.True(Randomizer.flagEverySecondAd);
    }

    /// <summary>
    /// Circled finds earn neither points nor coins, so four hints cost 80 of the 100 coins. 0
    /// points are stored as 1.
    /// </summary>
    [Fact]
    public void A_run_whose_finds_all_came_under_a_hint_circle_stores_one_point()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4), coins: 100);
        f.Runtime.Director.Register("Summary", _ => { });
        while (f.Open.Count > 0)
        {
            f.Randomizer.GetHint();
            f.Tap(f.Open[0]);
        }
        f.Host.Frame();
        Assert.Equal(0, f.Randomizer.points.points);
        Assert.Equal(1, f.Runtime.Settings.GetInt("Level1wTempPoints"));
    }

    /// <summary>
    /// Offline nothing is due, and with no stored time an ad is due; neither touches the flag.
    /// Otherwise the flag flips on each call, and an ad is due only if it was false and more than
    /// 120 seconds have passed: 120 is too early, 120.5 is enough. A clock set back, -3600, gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 500, false, true)]
    [InlineData(true, false, true, 0, true, true)]
    [InlineData(true, true, true, 500, false, false)]
    [InlineData(true, true, false, 120, false, true)]
    [InlineData(true, true, false, 120.5, true, true)]
    [InlineData(true, true, false, 500, true, true)]
    [InlineData(true, true, false, -3600, false, true)]
    public void The_interstitial_gate(bool network, bool timeStored, bool flagBefore, double secondsSince, bool due, bool flagAfter)
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        var r = f.Randomizer;
        var closed = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
        r.localNow = () => closed.AddSeconds(secondsSince);
        if (timeStored) f.Runtime.Settings.SetString(StoredKeys.OldTimeInterstitial, InterstitialTime.Format(closed));
        r.networkReachability = network;
        Randomizer.flagEverySecondAd = flagBefore;
        Assert.Equal(due, r.InterstitialDue());
        // The flagAfter column counts only where network and stored time are both present.
        Assert.Equal(network && timeStored ? flagAfter : flagBefore, Randomizer.flagEverySecondAd);
    }

    /// <summary>
    /// Text that cannot be read is not treated like a missing time: nothing is due, yet the flag
    /// still flips.
    /// </summary>
    [Fact]
    public void An_unreadable_interstitial_time_counts_as_none_due()
    {
        using var f = new LevelFixture(LevelFixture.Grid(4));
        f.Runtime.Settings.SetString(StoredKeys.OldTimeInterstitial, "yesterday");
        f.Randomizer.networkReachability = true;
        Randomizer.flagEverySecondAd = false;
        Assert.False(f.Randomizer.InterstitialDue());
        Assert.True(Randomizer.flagEverySecondAd);
    }
}
