/*
 * Checks that run points live in the counter, 3 - 1 = 2, while coins go straight to the settings
 * under GlobalPoints.
 */
using PictureHunt.Level;
using PictureHunt.Platform.Settings;

namespace PictureHunt.Tests.Level;

public class PointsCounterTests
{
    [Fact]
    public void Points_move_by_the_given_amounts_and_a_coin_is_stored_and_saved_at_once()
    {
        var settings = new StoredSettings();
        settings.SetInt("GlobalPoints", 19);
        var counter = new PointsCounter(settings);
        counter.AddPoints(3);
        counter.SubstractPiont(1);
        Assert.Equal(2, counter.GetPoints());
        // One coin costs exactly one save.
        var saves = settings.SaveCount;
        counter.AddGlobalPoints();
        Assert.Equal(20, settings.GetInt("GlobalPoints"));
        Assert.Equal(saves + 1, settings.SaveCount);
        // An empty store counts as 0 coins, so the first coin makes 1.
        var fresh = new StoredSettings();
        new PointsCounter(fresh).AddGlobalPoints();
        Assert.Equal(1, fresh.GetInt("GlobalPoints"));
    }
}
