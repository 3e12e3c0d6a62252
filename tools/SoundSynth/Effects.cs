/*
 * Synthesises each effect into its own sample buffer. A method starts from silence, mixes in
 * tones, bells and shaped noise at offsets given in seconds, may add reverb, and ends in the
 * private Finish for edge fades and a common level. Filter and Envelope calls change the array
 * they are given and return it, which is why they can be nested or called for their effect alone.
 * Where a Random is passed in, the order of draws is part of the sound.
 */
namespace PictureHunt.Tools.SoundSynth;

/// <summary>The game's short sound effects, each a pure function of its seed.</summary>
public static class Effects
{
    private const double Peak = -3;

    /// <summary>A bubbly pop followed by a bright two-note chime.</summary>
    public static float[] Find()
    {
        var s = Signal.Silence(0.9);
        Signal.Mix(s, Osc.Tone(0.12, 320, 1100, [1, 0.2f], 0.004, 0.03, 0.05), 0, 0.8f);
        // Both chime notes, a fifth apart, begin before the 0.12 s pop has ended, so the parts
        // fuse into one sound.
        Signal.Mix(s, Osc.Bell(Signal.Midi(84), 0.8, 0.2), Signal.At(0.045), 0.5f);
        Signal.Mix(s, Osc.Bell(Signal.Midi(91), 0.75, 0.2), Signal.At(0.11), 0.55f);
        return Finish(Reverb.Process(s, 0.18));
    }

    /// <summary>A soft, low, falling "bwomp" with a muffled thud: clearly wrong, never harsh.</summary>
    public static float[] Miss(Random random)
    {
        var s = Signal.Silence(0.45);
        Signal.Mix(s, Osc.Tone(0.3, 150, 60, [1], 0.004, 0.07, 0.2), 0, 0.9f);
        // Two passes of the one-pole filter double its slope, leaving only the dull part of the
        // noise.
        var noise = Filter.LowPass(Filter.LowPass(Osc.Noise(random, 0.12), 400), 400);
        Signal.Mix(s, Envelope.Apply(noise, t => Envelope.Percussive(t, 0.003, 0.03)), 0, 1.4f);
        var buzz = Osc.Tone(0.38, 220, 165, [1, 0.5f, 0.3f, 0.15f], 0.015, 0.11, 0.3);
        Signal.Mix(s, Filter.LowPass(buzz, 900), Signal.At(0.02), 0.45f);
        return Finish(s, 0.002, 0.05);
    }

    /// <summary>The classic two-step coin ding: a short high note, then a higher ringing one.</summary>
    public static float[] Coin()
    {
        var s = Signal.Silence(0.65);
        float[] timbre = [1, 0, 0.18f, 0, 0.06f];
        Signal.Mix(s, Osc.Tone(0.1, Signal.Midi(83), Signal.Midi(83), timbre, 0.002, 0.04), 0, 0.7f);
        // Starts 25 ms before the 0.1 s first note ends, so there is no gap between the two steps.
        Signal.Mix(s, Osc.Tone(0.56, Signal.Midi(88), Signal.Midi(88), timbre, 0.002, 0.16), Signal.At(0.075), 0.8f);
        Signal.Mix(s, Osc.Bell(Signal.Midi(100), 0.4, 0.1), Signal.At(0.075), 0.12f);
        return Finish(s);
    }

    /// <summary>A rising sprinkle of glockenspiel notes over airy, fluttering shimmer.</summary>
    public static float[] Hint(Random random)
    {
        var s = Signal.Silence(1.3);
        int[] notes = [79, 81, 84, 86, 88, 91, 93, 96];
        // Notes start 65 ms apart, the last at 0.05 + 7 * 0.065 = 0.505 s.
        for (var i = 0; i < notes.Length; i++)
            Signal.Mix(s, Osc.Bell(Signal.Midi(notes[i]), 0.7, 0.2), Signal.At(0.05 + i * 0.065), 0.32f);
        // The centre climbs from 5000 Hz towards 9800 Hz at 1.2 s, though BandPass caps it at a
        // sixth of the sample rate.
        var air = Filter.BandPass(Osc.Noise(random, 1.2), t => 5000 + 4000 * t, 4);
        // The sine term swings the level between 0.4 and 1 fourteen times a second, which makes
        // the flutter.
        Envelope.Apply(air, t => Envelope.Swell(t, 0.5, 1.2) * (0.7 + 0.3 * Math.Sin(2 * Math.PI * 14 * t)));
        Signal.Mix(s, Filter.LowPass(air, 9000), 0, 0.5f);
        return Finish(Reverb.Process(s, 0.3), 0.005, 0.1);
    }

    /// <summary>An airy whoosh sweeping upwards that lands on a soft ring.</summary>
    public static float[] Circle(Random random)
    {
        var s = Signal.Silence(1.0);
        // An exponential sweep rises by equal musical intervals in equal times: 400 Hz at the
        // start, about 1386 Hz halfway and 4800 Hz at 0.55 s.
        var whoosh = Filter.BandPass(Osc.Noise(random, 0.55), t => 400 * Math.Pow(12, t / 0.55), 2.5);
        // The swell peaks at 0.38 s, the moment the bells below come in.
        Envelope.Apply(whoosh, t => Envelope.Swell(t, 0.38, 0.55));
        Signal.Mix(s, whoosh, 0, 1.6f);
        Signal.Mix(s, Osc.Bell(Signal.Midi(81), 0.6, 0.25), Signal.At(0.36), 0.25f);
        Signal.Mix(s, Osc.Bell(Signal.Midi(88), 0.6, 0.22), Signal.At(0.38), 0.2f);
        return Finish(Reverb.Process(s, 0.25), 0.005, 0.08);
    }

    /// <summary>A bright major arpeggio rising to a held chord.</summary>
    public static float[] Complete()
    {
        var s = Signal.Silence(1.5);
        float[] brass = [1, 0.55f, 0.38f, 0.25f, 0.16f, 0.1f, 0.06f];
        int[] run = [72, 76, 79];
        for (var i = 0; i < run.Length; i++)
        {
            var f = Signal.Midi(run[i]);
            Signal.Mix(s, Filter.LowPass(Osc.Tone(0.45, f, f, brass, 0.012, 0.1), 3500), Signal.At(i * 0.12), 0.5f);
        }
        foreach (var n in new[] { 72, 76, 79, 84 })
        {
            var f = Signal.Midi(n);
            // Starting at 0.36 s, the next step of the 0.12 s run, and lasting 1.14 s, the chord
            // ends exactly with the 1.5 s buffer.
            var held = Filter.LowPass(Osc.Tone(1.14, f, f, brass, 0.02, 0.45), 3200);
            Signal.Mix(s, held, Signal.At(0.36), 0.3f);
        }
        Signal.Mix(s, Osc.Bell(Signal.Midi(96), 0.9, 0.3), Signal.At(0.36), 0.2f);
        return Finish(Reverb.Process(s, 0.25), 0.005, 0.15);
    }

    /// <summary>Ice forming: crackling glassy ticks and a cold, falling shimmer.</summary>
    public static float[] Freeze(Random random)
    {
        var s = Signal.Silence(1.3);
        for (var i = 0; i < 70; i++)
        {
            // The power crowds ticks towards the start: half of them are expected before 0.5^1.4,
            // about 0.38 s. Each tick takes four draws, for time, pitch, decay and level, so
            // adding or reordering one changes the later ticks and the frost noise too.
            var at = Math.Pow(random.NextDouble(), 1.4) * 1.0;
            var f = 2500 + (float)random.NextDouble() * 5500;
            var tick = Osc.Tone(0.05, f, f * 0.9f, [1], 0.0008, 0.006 + random.NextDouble() * 0.01);
            Signal.Mix(s, tick, Signal.At(at), 0.12f + (float)random.NextDouble() * 0.2f);
        }
        int[] fall = [100, 96, 93, 91, 88, 84];
        // The factor 1.012 tunes the bells about a fifth of a semitone sharp.
        for (var i = 0; i < fall.Length; i++)
            Signal.Mix(s, Osc.Bell(Signal.Midi(fall[i]) * 1.012f, 0.6, 0.15), Signal.At(0.1 + i * 0.09), 0.2f);
        var frost = Filter.BandPass(Osc.Noise(random, 1.2), t => 9000 - 4000 * t, 3);
        Signal.Mix(s, Filter.LowPass(Envelope.Apply(frost, t => Envelope.Swell(t, 0.2, 1.2)), 8000), 0, 0.22f);
        return Finish(Reverb.Process(s, 0.3), 0.003, 0.12);
    }

    /// <summary>A soft wooden tick for every button.</summary>
    public static float[] Button(Random random)
    {
        var s = Signal.Silence(0.12);
        Signal.Mix(s, Osc.Tone(0.1, 900, 520, [1, 0.15f], 0.002, 0.018, 0.03), 0, 0.9f);
        var tap = Filter.LowPass(Osc.Noise(random, 0.02), 3000);
        // Peaks after 1 ms and falls below 1% by the end of the 20 ms burst, so the noise doesn't
        // stop with a click.
        Signal.Mix(s, Envelope.Apply(tap, t => Envelope.Percussive(t, 0.001, 0.004)), 0, 0.3f);
        return Finish(s, 0.002, 0.03);
    }

    /// <summary>
    /// The fades come first so that the level is set on the signal as it will be heard.
    /// </summary>
    private static float[] Finish(float[] s, double fadeIn = 0.003, double fadeOut = 0.06) =>
        Signal.Normalize(Signal.Edges(s, fadeIn, fadeOut), Peak);
}
