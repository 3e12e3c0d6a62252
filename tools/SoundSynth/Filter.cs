namespace PictureHunt.Tools.SoundSynth;

/// <summary>Simple filters: one-pole low-pass, and a state-variable band-pass whose centre can move.</summary>
public static class Filter
{
    public static float[] LowPass(float[] s, double cutoff)
    {
        var a = 1 - Math.Exp(-2 * Math.PI * cutoff / Wav.Rate);
        var y = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            s[i] = (float)y;
        }
        return s;
    }

    public static float[] HighPass(float[] s, double cutoff)
    {
        var low = (float[])s.Clone();
        LowPass(low, cutoff);
        for (var i = 0; i < s.Length; i++) s[i] -= low[i];
        return s;
    }

    /// <summary>Band-pass (two cascaded stages, for steeper skirts) with the centre given per moment (seconds → Hz).</summary>
    public static float[] BandPass(float[] s, Func<double, double> centre, double q) =>
        BandPassOnce(BandPassOnce(s, centre, q), centre, q);

    private static float[] BandPassOnce(float[] s, Func<double, double> centre, double q)
    {
        double low = 0, band = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var f = 2 * Math.Sin(Math.PI * Math.Min(centre(i / (double)Wav.Rate), Wav.Rate / 6.0) / Wav.Rate);
            var high = s[i] - low - band / q;
            band += f * high;
            low += f * band;
            s[i] = (float)band;
        }
        return s;
    }
}
