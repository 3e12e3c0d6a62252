/*
 * Checks that WAV and Ogg files become 16-bit clips, and that the clip library caches good files
 * and logs bad ones. WAV bytes come from TestWav and are either read directly or written below a
 * temporary assets folder. Game makes a fresh runtime pointed at that folder, or at the game's
 * real assets for the music test.
 */
using System.Buffers.Binary;
using PictureHunt.Platform;
using PictureHunt.Platform.Audio;

namespace PictureHunt.Tests.Platform.Audio;

public sealed class ClipDecodingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test has its own folder and
    /// Dispose removes it.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("sounds").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private Runtime Game(string? assets = null)
    {
        var runtime = new HeadlessHost().Runtime;
        runtime.AssetsRoot = assets ?? root;
        return runtime;
    }

    [Fact]
    public void Stereo_16_bit_wav_keeps_its_samples_channels_rate_and_length()
    {
        // 4000 frames × 2 channels × 2 bytes. The samples rise by 3 from -12000 to 11997, so they
        // fit a short and a swapped channel or lost sample shows up.
        var data = new byte[4000 * 2 * 2];
        for (var i = 0; i < 8000; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), (short)(i * 3 - 12000));

        // The extra chunk has an odd length, so the reader finds the data only if it skips the
        // padding byte as well.
        var clip = WavReader.Read("find", TestWav.Pcm(2, 8000, 16, data, extraChunk: true));

        Assert.Equal(2, clip.Channels);
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(4000, clip.FrameCount);
        Assert.Equal(0.5, clip.Length, 9);
        Assert.Equal(-12000, clip.Samples[0]);
        Assert.Equal(7997 * 3 - 12000 + 6, clip.Samples[7999]);
    }

    [Theory]
    [InlineData(8, 1, new byte[] { 0, 128, 255 }, new short[] { -32768, 0, 32512 })]
    [InlineData(24, 1, new byte[] { 0x00, 0x00, 0x80, 0xFF, 0xFF, 0x7F }, new short[] { -32768, 32767 })]
    [InlineData(32, 3, new byte[] { 0, 0, 0x80, 0x3F, 0, 0, 0x80, 0xBF, 0, 0, 0, 0x3F }, new short[] { 32767, -32767, 16384 })]
    public void Other_sample_formats_become_16_bit(int bits, int format, byte[] data, short[] expected)
    {
        // 8-bit samples are unsigned around 128, so 255 becomes 127 × 256 = 32512. 24-bit samples
        // keep their upper 16 bits. Floats are scaled by 32767, so 0.5 gives 16383.5, rounded to
        // 16384.
        var clip = WavReader.Read("s", TestWav.Pcm(1, 22050, bits, data, (ushort)format));

        Assert.Equal(expected, clip.Samples);
    }

    [Fact]
    public void Library_decodes_a_file_once_for_every_runtime_and_logs_missing_or_bad_ones()
    {
        Directory.CreateDirectory(Path.Combine(root, "sounds"));
        File.WriteAllBytes(Path.Combine(root, "sounds", "coin.wav"), TestWav.Silence(0.25));
        // One file has a RIFF start but no usable chunks, the other is shorter than any header;
        // both must give null rather than an exception.
        File.WriteAllText(Path.Combine(root, "sounds", "bad.wav"), "RIFF....WAVEjunk");
        File.WriteAllBytes(Path.Combine(root, "sounds", "tiny.wav"), [1, 2]);
        var game = Game();

        var clip = game.AudioClips.Load("sounds/coin.wav");
        Assert.NotNull(clip);
        Assert.Equal("coin", clip.Name);
        Assert.Equal(0.25, clip.Length, 9);
        // A second runtime gets the very same object, so the cache outlives and spans runtimes.
        Assert.Same(clip, Game().AudioClips.Load("sounds/coin.wav"));

        foreach (var bad in new[] { "sounds/bad.wav", "sounds/tiny.wav", "sounds/none.wav" })
        {
            Assert.Null(game.AudioClips.Load(bad));
            Assert.Contains(game.Log.Lines, l => l.Contains(Path.Combine(root, bad)));
        }
    }

    [Fact]
    public void Background_music_ogg_decodes_when_the_game_has_it()
    {
        var assets = FindAssets();
        var game = Game(assets);
        var clip = game.AudioClips.Load("music/background.ogg");
        if (!File.Exists(Path.Combine(assets, "music", "background.ogg")))
        {
            // Not made yet: it must then be a logged miss, not a crash.
            Assert.Null(clip);
            Assert.Contains(game.Log.Lines, l => l.Contains("background.ogg"));
            return;
        }
        Assert.NotNull(clip);
        Assert.InRange(clip.Channels, 1, 2);
        Assert.True(clip.SampleRate >= 8000);
        Assert.True(clip.Length > 1);
        // A decoder that returned the right length but only silence would pass the checks above,
        // so at least one sample must differ from zero.
        Assert.Contains(clip.Samples, s => s != 0);
    }

    private static string FindAssets()
    {
        // Climbs from the test binaries to the folder holding the solution file, so the result
        // doesn't depend on the working directory. Without such a folder it falls back to a fixed
        // path.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "PictureHunt.slnx"))) return Path.Combine(d.FullName, "assets");
        return "/work/main/assets";
    }
}
