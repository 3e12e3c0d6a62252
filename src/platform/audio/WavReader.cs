/*
 * Walks the chunks of a RIFF file held in memory, remembering the format chunk until a data chunk
 * turns up, then has Convert turn the sample bytes into the clip's 16-bit samples. Other chunks
 * are stepped over, and the first data chunk ends the walk. FromFloat also serves OggReader, so
 * changing its scaling alters both formats.
 */
using System.Buffers.Binary;

namespace PictureHunt.Platform.Audio;

/// <summary>Reads RIFF WAVE files: PCM of 8, 16, 24 or 32 bits and 32-bit float, into 16-bit samples.</summary>
public static class WavReader
{
    private const ushort Pcm = 1;
    private const ushort Float = 3;
    private const ushort Extensible = 0xFFFE;

    /// <exception cref="InvalidDataException">The bytes are not a WAVE file this reader understands.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> data, string? sourcePath = null)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a RIFF WAVE file.");
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        var haveFormat = false;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var id = data.Slice(at, 4);
            // A declared size running past the end is cut to the bytes left, which keeps the slice
            // in range and still plays a truncated data chunk.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(at + 4, 4)), (uint)(data.Length - at - 8));
            var body = data.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16) throw new InvalidDataException($"'{name}' has a short format chunk.");
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps the real format code in the first two bytes of its
                // subformat field, at offset 24, hence the 26 bytes needed.
                if (format == Extensible && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new InvalidDataException($"'{name}' has its samples before its format.");
                if (channels == 0 || rate <= 0) throw new InvalidDataException($"'{name}' has {channels} channels at {rate} Hz.");
                return new AudioClip(name, Convert(name, body, format, bits), channels, rate, sourcePath);
            }
            // Chunks are padded to an even length: one of 3 bytes at 12 puts the next at 12 + 8 +
            // 3 + 1 = 24.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"'{name}' has no sample data.");
    }

    private static short[] Convert(string name, ReadOnlySpan<byte> body, ushort format, ushort bits)
    {
        var width = bits / 8;
        if (width == 0 || (format != Pcm && format != Float) || (format == Float && bits != 32) || bits > 32)
            throw new InvalidDataException($"'{name}' uses format {format} with {bits} bits, which is not supported.");
        // The division drops an incomplete sample at the end.
        var count = body.Length / width;
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            var s = body.Slice(i * width, width);
            // Eight-bit samples are unsigned around 128, so 128 becomes 0 and 0 becomes -32768;
            // wider integers keep their top 16 bits.
            samples[i] = (format, bits) switch
            {
                (Float, _) => FromFloat(BinaryPrimitives.ReadSingleLittleEndian(s)),
                (_, 8) => (short)((s[0] - 128) << 8),
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(s),
                (_, 24) => (short)(s[1] | (s[2] << 8)),
                (_, 32) => (short)(BinaryPrimitives.ReadInt32LittleEndian(s) >> 16),
                _ => throw new InvalidDataException($"'{name}' uses {bits}-bit samples, which are not supported."),
            };
        }
        return samples;
    }

    /// <summary>
    /// Clamping before the cast stops loud samples wrapping round: 1.5 scales to about 49150 and
    /// gives 32767.
    /// </summary>
    internal static short FromFloat(float f) => (short)Math.Clamp(MathF.Round(f * 32767f), -32768f, 32767f);
}
