namespace PictureHunt.Tools.SoundSynth;

/// <summary>Amplitude shapes.</summary>
public static class Envelope
{
    /// <summary>Linear rise over the attack, then exponential fall with the decay time constant.</summary>
    public static double Percussive(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>A swell: smooth rise to the peak time, smooth fall to the end.</summary>
    public static double Swell(double t, double peak, double end)
    {
        if (t <= 0 || t >= end) return 0;
        return t < peak
            ? 0.5 - 0.5 * Math.Cos(Math.PI * t / peak)
            : 0.5 + 0.5 * Math.Cos(Math.PI * (t - peak) / (end - peak));
    }

    public static float[] Apply(float[] s, Func<double, double> shape)
    {
        for (var i = 0; i < s.Length; i++) s[i] *= (float)shape(i / (double)Wav.Rate);
        return s;
    }
}
