/*
 * Assembles a minimal PNG in memory: the signature, then a header, one block of compressed pixels
 * and an end marker. Encode prepares the contents, while Chunk frames each part with its length
 * and the checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace PictureHunt.Tests.Platform.Rendering;

/// <summary>Writes RGBA pixels as a PNG file, so picture loading is tried on real files.</summary>
internal static class TestPng
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Each row starts with its filter type, and 0 means the bytes are stored unfiltered.
            raw.WriteByte(0);
            raw.Write(rgba, y * width * 4, width * 4);
        }
        var packed = new MemoryStream();
        // The stream must be disposed before packed is read, or the end of the compressed data
        // would be missing.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(z);

        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, and colour type 6 below for RGBA.
        header[8] = 8;
        header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        // Type and data share one buffer because the checksum covers both, but not the length.
        var body = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, body);
        data.CopyTo(body, 4);
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        s.Write(length);
        s.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        s.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c ^= b;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFFu;
    }
}
