namespace PictureHunt.Tools.SoundSynth;

/// <summary>The sound sources: additive tones with pitch glides, bells, plucks and seeded noise.</summary>
public static class Osc
{
    // Every voice eases out over its last moments, so a buffer that ends while still ringing never clicks.
    private const double Tail = 0.025;

    /// <summary>
    /// A tone gliding exponentially from f0 to f1, built from harmonics (amplitude per partial number),
    /// shaped by a percussive envelope: linear attack, exponential decay with the given time constant.
    /// </summary>
    public static float[] Tone(double seconds, float f0, float f1, float[] harmonics, double attack, double decay,
        double glide = -1)
    {
        var s = Signal.Silence(seconds);
        var phase = 0.0;
        glide = glide < 0 ? seconds : glide;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Wav.Rate;
            var k = Math.Min(1, t / glide);
            var f = f0 * Math.Pow(f1 / f0, k);
            phase += 2 * Math.PI * f / Wav.Rate;
            var v = 0.0;
            for (var h = 0; h < harmonics.Length; h++)
                if ((h + 1) * f < Wav.Rate / 2.2) v += harmonics[h] * Math.Sin((h + 1) * phase);
            s[i] = (float)(v * Envelope.Percussive(t, attack, decay));
        }
        return Signal.Edges(s, 0, Tail);
    }

    /// <summary>A bell or glockenspiel: inharmonic partials, the high ones dying first.</summary>
    public static float[] Bell(float f, double seconds, double decay)
    {
        var s = Signal.Silence(seconds);
        (double ratio, double amp, double life)[] partials =
            [(1, 1, 1), (2.0, 0.35, 0.6), (3.01, 0.18, 0.35), (4.17, 0.1, 0.22), (5.43, 0.05, 0.15)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Wav.Rate;
            var v = 0.0;
            foreach (var (ratio, amp, life) in partials)
                if (f * ratio < Wav.Rate / 2.2)
                    v += amp * Math.Sin(2 * Math.PI * f * ratio * t) * Math.Exp(-t / (decay * life));
            s[i] = (float)(v * Math.Min(1, t / 0.004));
        }
        return Signal.Edges(s, 0, Tail);
    }

    /// <summary>A soft mallet: a round fundamental with a quick, quiet fourth-harmonic knock.</summary>
    public static float[] Mallet(float f, double seconds, double decay)
    {
        var s = Signal.Silence(seconds);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Wav.Rate;
            var body = Math.Sin(2 * Math.PI * f * t) * Math.Exp(-t / decay);
            var knock = 0.22 * Math.Sin(2 * Math.PI * f * 3.98 * t) * Math.Exp(-t / (decay * 0.12));
            var octave = 0.12 * Math.Sin(2 * Math.PI * f * 2 * t) * Math.Exp(-t / (decay * 0.5));
            s[i] = (float)((body + knock + octave) * Math.Min(1, t / 0.003));
        }
        return Signal.Edges(s, 0, Tail);
    }

    public static float[] Noise(Random random, double seconds)
    {
        var s = Signal.Silence(seconds);
        for (var i = 0; i < s.Length; i++) s[i] = (float)(random.NextDouble() * 2 - 1);
        return s;
    }
}
