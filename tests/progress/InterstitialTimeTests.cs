/*
 * Checks the stored form of a local time, the elapsed time measured from it, and the key names
 * levels are saved under. Pack puts a moment into one signed 64-bit number, Format writes it as
 * text and TryParse reads it back or refuses it.
 */
using System.Globalization;
using PictureHunt.Progress;

namespace PictureHunt.Tests.Progress;

public class InterstitialTimeTests
{
    [Theory]
    [InlineData("0001-01-02T00:00:00")]
    [InlineData("2026-12-23T09:15:30.1234567")]
    [InlineData("9999-12-01T00:00:00")]
    public void Text_is_negative_and_reads_back_to_the_same_moment(string when)
    {
        // Parsing gives a time of unspecified kind, so it is marked as local first. The dates keep
        // clear of the ends of DateTime's range, where conversion to UTC would be cut off, and the
        // seven-digit fraction would expose a loss of ticks.
        var local = DateTime.SpecifyKind(DateTime.Parse(when, CultureInfo.InvariantCulture), DateTimeKind.Local);
        var text = InterstitialTime.Format(local);
        Assert.StartsWith("-", text);
        Assert.True(long.Parse(text, CultureInfo.InvariantCulture) < 0);
        Assert.True(InterstitialTime.TryParse(text, out var back));
        Assert.Equal(local.ToUniversalTime(), back.ToUniversalTime());
    }

    [Fact]
    public void Bits_hold_utc_ticks_and_the_local_marker()
    {
        var local = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);
        var packed = InterstitialTime.Pack(local);
        // The low 62 bits hold the UTC ticks, which fit because DateTime's largest value is below
        // 2^62. Of the top two bits the higher one is set, which is what makes the text negative.
        Assert.Equal(local.ToUniversalTime().Ticks, packed & 0x3FFF_FFFF_FFFF_FFFF);
        Assert.Equal(unchecked((long)0x8000_0000_0000_0000), packed & unchecked((long)0xC000_0000_0000_0000));
    }

    [Fact]
    public void Elapsed_seconds_have_fractions_and_go_negative_when_the_clock_was_set_back()
    {
        var stored = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);
        Assert.Equal(120.5, InterstitialTime.SecondsSince(stored, stored.AddSeconds(120.5)), 6);
        // Five minutes back gives a negative value, not zero, so callers must expect one.
        Assert.True(InterstitialTime.SecondsSince(stored, stored.AddMinutes(-5)) < 0);
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12 34")]
    [InlineData("99999999999999999999999")]
    public void Text_that_is_not_a_packed_date_is_refused(string text) =>
        Assert.False(InterstitialTime.TryParse(text, out _));

    [Fact]
    public void Level_mode_keys_of_different_levels_never_clash()
    {
        var one = StoredKeys.LevelMode(1, "w");
        var twelve = StoredKeys.LevelMode(12, "w");
        // The mode letter ends the number, so level 1 cannot be taken for the start of level 12.
        Assert.Equal(("Level1w", "Level12w"), (one, twelve));
        Assert.Equal(("Level12wPoints", "Level12wTempPoints", "Level12wStarsAmount"),
            (StoredKeys.Points(twelve), StoredKeys.TempPoints(twelve), StoredKeys.StarsAmount(twelve)));
        Assert.Equal("Level10", StoredKeys.LevelScene(10));
    }
}
