/*
 * Turns a relative path into a full one, the key to a static cache of decode results, clips and
 * error texts alike. The first request for a path reads the file and picks the decoder by its
 * leading bytes, so the extension plays no part. A failure stays cached too: later loads log it
 * again without going back to the disk.
 */
using System.Collections.Concurrent;

namespace PictureHunt.Platform.Audio;

/// <summary>
/// Sound clips by path under the assets root ("sounds/find.wav", "music/background.ogg"), decoded once per
/// process and shared by every runtime. A missing or unreadable file is logged with its path and gives null.
/// </summary>
public sealed class AudioClipLibrary
{
    /// <summary>
    /// GetOrAdd may run its factory twice when first loads race, but it stores one Lazy, so the
    /// file is decoded once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<(AudioClip? Clip, string? Error)>> Decoded = new(StringComparer.Ordinal);

    private readonly Func<string> root;
    private readonly Log log;

    public AudioClipLibrary(Func<string> root, Log log)
    {
        this.root = root;
        this.log = log;
    }

    public string FullPath(string path) => Path.GetFullPath(Path.Combine(root(), path));

    public AudioClip? Load(string path)
    {
        var full = FullPath(path);
        var (clip, error) = Decoded.GetOrAdd(full, f => new Lazy<(AudioClip?, string?)>(() => Read(f))).Value;
        if (clip is null) log.Write($"Sound '{path}' could not be loaded from {full}: {error}");
        return clip;
    }

    private static (AudioClip?, string?) Read(string fullPath)
    {
        try
        {
            var name = Path.GetFileNameWithoutExtension(fullPath);
            using var file = File.OpenRead(fullPath);
            Span<byte> magic = stackalloc byte[4];
            file.ReadExactly(magic);
            file.Position = 0;
            if (magic.SequenceEqual("OggS"u8)) return (OggReader.Read(name, file, fullPath), null);
            using var memory = new MemoryStream();
            file.CopyTo(memory);
            // The buffer can be longer than what was written, so it is cut to the stream's length.
            return (WavReader.Read(name, memory.GetBuffer().AsSpan(0, (int)memory.Length), fullPath), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            return (null, e.Message);
        }
    }
}
