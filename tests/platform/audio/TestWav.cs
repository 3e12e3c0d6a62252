/*
 * Writes the header fields and chunks of a WAV file into a memory stream, so that the audio tests
 * need no sound files on disk.
 */
using System.Buffers.Binary;

namespace PictureHunt.Tests.Platform.Audio;

/// <summary>Builds small RIFF WAVE files in memory.</summary>
internal static class TestWav
{
    /// <summary>
    /// The data is copied as it is, so the caller must lay it out to match the bits, channels and
    /// format. For 2 channels at 8000 Hz and 16 bits the header gets 32000 bytes per second and 4
    /// bytes per frame.
    /// </summary>
    public static byte[] Pcm(int channels, int sampleRate, int bits, byte[] data, ushort format = 1, bool extraChunk = false)
    {
        var s = new MemoryStream();
        void Text(string t) => s.Write(System.Text.Encoding.ASCII.GetBytes(t));
        void U32(uint v) { Span<byte> b = stackalloc byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(b, v); s.Write(b); }
        void U16(ushort v) { Span<byte> b = stackalloc byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(b, v); s.Write(b); }

        Text("RIFF");
        U32(0);
        Text("WAVE");
        Text("fmt ");
        U32(16);
        U16(format);
        U16((ushort)channels);
        U32((uint)sampleRate);
        U32((uint)(sampleRate * channels * bits / 8));
        U16((ushort)(channels * bits / 8));
        U16((ushort)bits);
        if (extraChunk)
        {
            Text("LIST");
            U32(3);
            // Chunks are padded to an even length, and the padding isn't counted: size 3, four
            // bytes written.
            s.Write([1, 2, 3, 0]);
        }
        Text("data");
        U32((uint)data.Length);
        s.Write(data);
        var bytes = s.ToArray();
        // The RIFF size excludes its own first 8 bytes and is known only now, so it replaces the 0
        // written at the start.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), (uint)(bytes.Length - 8));
        return bytes;
    }

    /// <summary>Mono 16-bit silence lasting the seconds.</summary>
    public static byte[] Silence(double seconds, int sampleRate = 8000) =>
        Pcm(1, sampleRate, 16, new byte[(int)(seconds * sampleRate) * 2]);
}
