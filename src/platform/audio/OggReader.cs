/*
 * Pulls blocks of floats from NVorbis and converts them with WavReader.FromFloat, so
 * floating-point sound is scaled alike in both readers.
 */
using NVorbis;

namespace PictureHunt.Platform.Audio;

/// <summary>Decodes Ogg Vorbis into 16-bit samples.</summary>
public static class OggReader
{
    /// <exception cref="InvalidDataException">The stream is not Ogg Vorbis that can be decoded.</exception>
    public static AudioClip Read(string name, Stream stream, string? sourcePath = null)
    {
        try
        {
            using var vorbis = new VorbisReader(stream, closeOnDispose: false);
            var channels = vorbis.Channels;
            // The total is per channel, hence the multiplication; it only sets the starting
            // capacity, and the list holds what the decoder really delivers.
            var samples = new List<short>(checked((int)Math.Max(0, vorbis.TotalSamples * channels)));
            var buffer = new float[4096 * channels];
            int read;
            while ((read = vorbis.ReadSamples(buffer, 0, buffer.Length)) > 0)
                for (var i = 0; i < read; i++) samples.Add(WavReader.FromFloat(buffer[i]));
            return new AudioClip(name, samples.ToArray(), channels, vorbis.SampleRate, sourcePath);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // Wrapping decoder errors lets AudioClipLibrary, which catches InvalidDataException,
            // report them as a failed load.
            throw new InvalidDataException($"'{name}' is not readable Ogg Vorbis: {e.Message}", e);
        }
    }
}
