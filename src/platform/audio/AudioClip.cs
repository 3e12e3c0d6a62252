namespace PictureHunt.Platform.Audio;

/// <summary>Decoded sound: interleaved 16-bit samples, a channel count and a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int channels, int sampleRate, string? sourcePath = null)
    {
        if (channels <= 0) throw new ArgumentException($"Clip '{name}' needs at least one channel.");
        if (sampleRate <= 0) throw new ArgumentException($"Clip '{name}' needs a positive sample rate.");
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        SourcePath = sourcePath;
    }

    public string Name { get; }

    /// <summary>Interleaved by channel: left, right, left, right... for stereo.</summary>
    public short[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The file it was decoded from, for hosts that would rather stream long music themselves.</summary>
    public string? SourcePath { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public double Length => (double)FrameCount / SampleRate;
}
