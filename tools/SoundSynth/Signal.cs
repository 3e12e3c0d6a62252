namespace PictureHunt.Tools.SoundSynth;

/// <summary>Buffer helpers: mixing, levelling and click-free edges.</summary>
public static class Signal
{
    public static float[] Silence(double seconds) => new float[(int)Math.Round(seconds * Wav.Rate)];

    public static int At(double seconds) => (int)Math.Round(seconds * Wav.Rate);

    /// <summary>Adds src into dst at the given offset; samples past the end wrap when asked (for loops).</summary>
    public static void Mix(float[] dst, float[] src, int offset, float gain = 1f, bool wrap = false)
    {
        for (var i = 0; i < src.Length; i++)
        {
            var j = offset + i;
            if (wrap) j %= dst.Length;
            else if (j >= dst.Length) break;
            dst[j] += src[i] * gain;
        }
    }

    /// <summary>Scales so the loudest sample sits at the given level in dBFS.</summary>
    public static float[] Normalize(float[] s, double peakDb)
    {
        var peak = s.Max(MathF.Abs);
        if (peak <= 0) return s;
        var gain = (float)Math.Pow(10, peakDb / 20) / peak;
        for (var i = 0; i < s.Length; i++) s[i] *= gain;
        return s;
    }

    /// <summary>Short raised-cosine ramps at both ends so a sound never starts or stops on a click.</summary>
    public static float[] Edges(float[] s, double inSeconds = 0.003, double outSeconds = 0.02)
    {
        var a = Math.Min(At(inSeconds), s.Length / 2);
        var b = Math.Min(At(outSeconds), s.Length / 2);
        for (var i = 0; i < a; i++) s[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / a));
        for (var i = 0; i < b; i++) s[s.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / b));
        return s;
    }

    public static float Midi(int note) => 440f * MathF.Pow(2, (note - 69) / 12f);
}
