namespace PictureHunt.Tools.SoundSynth;

/// <summary>
/// The background loop: 16 bars in F major at a relaxed tempo, a bell melody over marimba
/// arpeggios, a warm pad and a soft bass. Notes that ring past the end wrap to the start
/// and the reverb is run over two passes, so the last sample flows into the first.
/// </summary>
public static class Music
{
    private const double Bpm = 84;
    private const double Beat = 60 / Bpm;
    private const int Bars = 16;

    // Root, third and fifth of each two-bar chord (MIDI, octave 3).
    private static readonly int[][] Chords =
    [
        [53, 57, 60], [50, 53, 57], [46, 50, 53], [48, 52, 55],
        [53, 57, 60], [57, 60, 64], [46, 50, 53], [48, 52, 55],
    ];

    // The tune, bar by bar: (note, beats); note 0 is a rest.
    private static readonly (int Note, double Beats)[] Melody =
    [
        (72, 1.5), (69, 0.5), (72, 1), (77, 1),
        (76, 1), (74, 1), (72, 2),
        (74, 1.5), (72, 0.5), (69, 1), (65, 1),
        (69, 1), (67, 1), (65, 2),
        (65, 1), (70, 1), (74, 1.5), (72, 0.5),
        (70, 1), (69, 1), (67, 2),
        (67, 1), (72, 1), (76, 1), (79, 1),
        (77, 1), (76, 1), (74, 1), (72, 1),
        (72, 1.5), (69, 0.5), (72, 1), (77, 1),
        (79, 1), (77, 1), (72, 2),
        (76, 1.5), (74, 0.5), (72, 1), (69, 1),
        (76, 1), (72, 1), (69, 2),
        (74, 1), (77, 1), (74, 1), (70, 1),
        (72, 1), (74, 1), (77, 2),
        (76, 1.5), (74, 0.5), (72, 1), (67, 1),
        (67, 1), (69, 1), (70, 1), (0, 1),
    ];

    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 1];

    public static float[] Render(Random random)
    {
        var length = Signal.At(Bars * 4 * Beat);
        var dry = new float[length];

        var t = 0.0;
        foreach (var (note, beats) in Melody)
        {
            if (note != 0)
            {
                var lead = Osc.Bell(Signal.Midi(note), 2.2, 0.9);
                Signal.Mix(dry, Filter.LowPass(lead, 5000), Signal.At(t), 0.26f, wrap: true);
            }
            t += beats * Beat;
        }

        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar / 2];
            var barStart = bar * 4 * Beat;
            int[] tones = [chord[0] + 12, chord[1] + 12, chord[2] + 12, chord[0] + 24];
            for (var step = 0; step < 8; step++)
            {
                var velocity = 0.8f + 0.2f * (float)random.NextDouble();
                var accent = step % 2 == 0 ? 1f : 0.75f;
                var m = Osc.Mallet(Signal.Midi(tones[Arpeggio[step]]), 0.9, 0.28);
                Signal.Mix(dry, m, Signal.At(barStart + step * Beat / 2), 0.16f * velocity * accent, wrap: true);
            }
            var bass = chord[0] - 12;
            Signal.Mix(dry, Bass(Signal.Midi(bass), 3 * Beat), Signal.At(barStart), 0.32f, wrap: true);
            Signal.Mix(dry, Bass(Signal.Midi(bar % 2 == 0 ? bass + 7 : bass), Beat), Signal.At(barStart + 3 * Beat), 0.22f, wrap: true);
        }

        for (var c = 0; c < Chords.Length; c++)
            foreach (var n in Chords[c])
                Signal.Mix(dry, Pad(Signal.Midi(n + 12), 8 * Beat), Signal.At(c * 8 * Beat), 0.07f, wrap: true);

        // Two periods through the reverb; keep the second, whose tail already carries the first.
        var twice = new float[length * 2];
        Array.Copy(dry, 0, twice, 0, length);
        Array.Copy(dry, 0, twice, length, length);
        var wet = Reverb.Process(twice, 0.35, 0.8);
        var loop = new float[length];
        Array.Copy(wet, length, loop, 0, length);
        return Signal.Normalize(loop, -4);
    }

    private static float[] Bass(float f, double seconds)
    {
        var s = Osc.Tone(seconds + 0.3, f, f, [1, 0.35f, 0.1f], 0.012, seconds * 0.6);
        var release = Signal.At(0.3);
        for (var i = 0; i < release; i++) s[s.Length - 1 - i] *= i / (float)release;
        return Filter.LowPass(s, 600);
    }

    /// <summary>A slow-breathing pad: two slightly detuned soft tones, swelling over the chord and fading into the next.</summary>
    private static float[] Pad(float f, double seconds)
    {
        var total = seconds + 1.2;
        var s = Signal.Silence(total);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)Wav.Rate;
            var v = 0.0;
            foreach (var detune in new[] { 0.998, 1.002 })
                v += Math.Sin(2 * Math.PI * f * detune * t) + 0.3 * Math.Sin(4 * Math.PI * f * detune * t)
                     + 0.1 * Math.Sin(6 * Math.PI * f * detune * t);
            var rise = Math.Min(1, t / 1.0);
            var fall = t < seconds ? 1 : Math.Max(0, 1 - (t - seconds) / 1.2);
            s[i] = (float)(v * 0.5 * rise * rise * fall);
        }
        return Filter.LowPass(s, 1800);
    }
}
