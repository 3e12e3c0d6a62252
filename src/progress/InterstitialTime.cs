using System.Globalization;

namespace PictureHunt.Progress;

/// <summary>
/// The stored form of the moment the last interstitial closed: the decimal text of the packed 64-bit local date and
/// time (UTC ticks in bits 0–61, bit 63 set to mark a local time), so the text always begins with "-".
/// </summary>
public static class InterstitialTime
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const ulong LocalKind = 0x8000_0000_0000_0000;

    /// <summary>The packed value of a local date and time.</summary>
    public static long Pack(DateTime local)
    {
        var utcTicks = local.Kind == DateTimeKind.Utc ? local.Ticks : local.ToUniversalTime().Ticks;
        return unchecked((long)((ulong)utcTicks | LocalKind));
    }

    public static string Format(DateTime local) => Pack(local).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text back as a local date and time; false when it is not a packed date the game wrote.</summary>
    public static bool TryParse(string text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)) return false;
        var ticks = packed & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;
        local = new DateTime(ticks, DateTimeKind.Utc).ToLocalTime();
        return true;
    }

    /// <summary>Seconds from the stored moment to now, with fractions; negative when the clock was set back.</summary>
    public static double SecondsSince(DateTime stored, DateTime now) => (now.ToUniversalTime() - stored.ToUniversalTime()).TotalSeconds;
}
