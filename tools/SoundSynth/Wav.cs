/*
 * Turns float samples into a mono 16-bit file at one fixed rate, creating the target folder first
 * and replacing an existing file.
 */
namespace PictureHunt.Tools.SoundSynth;

/// <summary>Writes 16-bit PCM mono WAV files.</summary>
public static class Wav
{
    public const int Rate = 44100;

    public static void Write(string path, float[] samples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var w = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // The size leaves out its own 8-byte chunk header: 4 bytes of WAVE, 24 of fmt and 8 of
        // data header make 36.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping first makes 1.5 saturate at 32767 instead of overflowing the short.
        foreach (var s in samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        Console.WriteLine($"{Path.GetFileName(path)} {samples.Length / (float)Rate:0.00} s");
    }
}
