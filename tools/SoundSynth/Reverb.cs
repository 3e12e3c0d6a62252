/*
 * Runs four damped echo loops side by side on the dry input, passes their averaged sum through two
 * filters in turn, and adds that to a copy of the dry signal. The output keeps the input's length,
 * so a tail still ringing there is cut off.
 */
namespace PictureHunt.Tools.SoundSynth;

/// <summary>A small room: parallel feedback combs into series all-passes, mixed under the dry sound.</summary>
public static class Reverb
{
    public static float[] Process(float[] dry, double mix, double feedback = 0.78)
    {
        int[] combs = [1557, 1617, 1491, 1422];
        int[] allPasses = [225, 556];
        var wet = new float[dry.Length];
        foreach (var length in combs)
        {
            var line = new float[length];
            var pos = 0;
            var damp = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                var outv = line[pos];
                // Smoothing the fed-back value makes high frequencies fade faster on each trip;
                // feedback must stay below 1 for the loop to die away.
                damp = outv * 0.6f + damp * 0.4f;
                line[pos] = dry[i] + damp * (float)feedback;
                wet[i] += outv / combs.Length;
                pos = (pos + 1) % length;
            }
        }
        foreach (var length in allPasses)
        {
            var line = new float[length];
            var pos = 0;
            for (var i = 0; i < wet.Length; i++)
            {
                var buffered = line[pos];
                var input = wet[i];
                line[pos] = input + buffered * 0.5f;
                wet[i] = buffered - input * 0.5f;
                pos = (pos + 1) % length;
            }
        }
        var result = new float[dry.Length];
        for (var i = 0; i < dry.Length; i++) result[i] = dry[i] + wet[i] * (float)mix;
        return result;
    }
}
