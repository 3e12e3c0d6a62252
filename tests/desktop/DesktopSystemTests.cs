/*
 * Checks that the offline flag makes the system report no internet, and that quitting calls the
 * supplied exit action once.
 */
namespace PictureHunt.Desktop.Tests;

public class DesktopSystemTests
{
    [Fact]
    public void OfflineReportsNoInternet() => Assert.False(new DesktopSystem(offline: true, () => { }).IsInternetReachable());

    [Fact]
    public void QuitRunsTheHostsExit()
    {
        var exits = 0;
        new DesktopSystem(offline: false, () => exits++).Quit();
        Assert.Equal(1, exits);
    }
}
