/*
 * Checks that pictures are loaded from disk, decoded once and shared between runtimes, and that
 * large ones are kept only while something holds them. Game makes a fresh runtime on the test's
 * temporary folder, and CountingDecoder reveals whether a load decoded the file or reused an
 * earlier result. The tests on large pictures first write a small board with WriteBoard, then
 * force collections with Collect to see what stays alive.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Rendering;

public sealed class SpriteLibraryTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so each gets its own folder.
    /// Loaded pictures are shared across runtimes, and separate folders keep equal relative names
    /// in different tests apart.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("sprites").FullName;

    private sealed class CountingDecoder : IImageDecoder
    {
        /// <summary>
        /// A field rather than a property, because Interlocked needs a reference to it.
        /// </summary>
        public int Calls;

        /// <summary>Set once a decode has finished, for waiting on a worker thread's decode.</summary>
        public ManualResetEventSlim Decoded { get; } = new();

        public DecodedImage Decode(byte[] encoded)
        {
            // Loads run in parallel or on a worker thread, so a plain increment could lose a
            // count.
            Interlocked.Increment(ref Calls);
            var image = new StbImageDecoder().Decode(encoded);
            // Set only after a successful decode and not reset, so it signals the first one.
            Decoded.Set();
            return image;
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private Runtime Game(IImageDecoder? decoder = null)
    {
        var runtime = new HeadlessHost().Runtime;
        runtime.AssetsRoot = root;
        if (decoder is not null) runtime.Sprites.Decoder = decoder;
        return runtime;
    }

    [Fact]
    public void A_png_is_decoded_once_for_every_runtime_with_its_pixels_ppu_and_pivot()
    {
        Directory.CreateDirectory(Path.Combine(root, "items"));
        var rgba = new byte[3 * 2 * 4];
        rgba[3] = 255;
        // A pixel starts at (y * width + x) * 4. For (2, 1) that is byte 20 for red, and byte 23
        // holds alpha.
        rgba[(1 * 3 + 2) * 4] = 77;
        rgba[(1 * 3 + 2) * 4 + 3] = 128;
        File.WriteAllBytes(Path.Combine(root, "items", "Dot.png"), TestPng.Encode(3, 2, rgba));
        var decoder = new CountingDecoder();

        // Eight runtimes ask for the same file at once, so simultaneous first loads must also
        // share one decode.
        var sprites = Enumerable.Range(0, 8).AsParallel()
            .Select(_ => Game(decoder).Sprites.Load("items/Dot.png", 256f, new Vector2(0.5f, 0f))).ToList();
        var other = Game(decoder).Sprites.Load("items/Dot.png", 100f);

        Assert.Equal(1, decoder.Calls);
        var sprite = sprites[0]!;
        Assert.All(sprites, s => Assert.Same(sprite, s));
        Assert.Equal("Dot", sprite.Name);
        Assert.Equal((3, 2), (sprite.Width, sprite.Height));
        Assert.Equal(255, sprite.AlphaAt(0, 0));
        Assert.Equal(128, sprite.AlphaAt(2, 1));
        Assert.Equal(77, sprite.Pixels[(1 * 3 + 2) * 4]);
        Assert.Equal(new Vector2(0.5f, 0f), sprite.Pivot);
        Assert.Equal(256f, sprite.PixelsPerUnit);
        Assert.NotSame(sprite, other);
        // Another pixels-per-unit value needs its own sprite, but both use the one decoded pixel
        // array.
        Assert.Same(sprite.Pixels, other!.Pixels);
    }

    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("broken.png", "not a picture at all")]
    [InlineData("empty.png", "")]
    public void Missing_or_undecodable_files_give_null_and_a_log_line_naming_the_path(string file, string? content)
    {
        // Null content stands for the missing file, while an empty string still creates a file of
        // zero bytes.
        if (content is not null) File.WriteAllText(Path.Combine(root, file), content);
        var runtime = Game();

        var sprite = runtime.Sprites.Load(file);

        Assert.Null(sprite);
        Assert.Contains(runtime.Log.Lines, l => l.Contains(Path.Combine(root, file)));
    }

    [Fact]
    public void A_large_picture_held_anywhere_is_the_same_sprite_for_every_runtime_and_decoded_once()
    {
        WriteBoard();
        var decoder = new CountingDecoder();

        var held = Enumerable.Range(0, 8).AsParallel().Select(_ => Game(decoder).Sprites.LoadLarge(Board, 192f)).ToList();
        Collect();
        var later = Game(decoder).Sprites.LoadLarge(Board, 192f);
        var otherSize = Game(decoder).Sprites.LoadLarge(Board, 100f);

        Assert.Equal(1, decoder.Calls);
        // Reading the list here also keeps the sprites reachable through the collection above.
        Assert.All(held, s => Assert.Same(later, s));
        Assert.Equal((4, 2, 192f), (later!.Width, later.Height, later.PixelsPerUnit));
        Assert.Same(later.Pixels, otherSize!.Pixels);
        Assert.Equal(100f, otherSize.PixelsPerUnit);
    }

    [Fact]
    public void A_large_picture_nothing_holds_is_collected_and_the_next_load_decodes_it_again()
    {
        WriteBoard();
        var decoder = new CountingDecoder();
        var runtime = Game(decoder);

        // Only a weak reference comes back, so nothing in this test keeps the pixels alive.
        var dropped = LoadAndDrop(runtime);
        Collect();
        var again = runtime.Sprites.LoadLarge(Board, 192f);

        Assert.False(dropped.IsAlive);
        Assert.Equal(2, decoder.Calls);
        Assert.Equal(200, again!.Pixels[0]);
    }

    [Fact]
    public void A_preloaded_large_picture_is_held_until_the_load_that_takes_it_and_no_longer()
    {
        WriteBoard();
        var decoder = new CountingDecoder();
        var runtime = Game(decoder);

        runtime.Sprites.PreloadLarge(Board);
        // The preload decodes on a worker thread, so the test waits for it, failing after 30
        // seconds instead of hanging.
        Assert.True(decoder.Decoded.Wait(TimeSpan.FromSeconds(30)));
        Collect();
        var taken = LoadAndDrop(runtime);
        // A count of 1 shows that the load took the preloaded picture and did not decode the file
        // again.
        var callsWhenTaken = decoder.Calls;
        Collect();

        Assert.Equal(1, callsWhenTaken);
        // Taking the picture ends the library's own hold, so the second collection can free it.
        Assert.False(taken.IsAlive);
    }

    [Fact]
    public void A_missing_large_picture_gives_null_and_a_log_line_naming_the_path()
    {
        var runtime = Game();

        Assert.Null(runtime.Sprites.LoadLarge("boards/none.png"));
        Assert.Contains(runtime.Log.Lines, l => l.Contains(Path.Combine(root, "boards", "none.png")));
    }

    private const string Board = "boards/Big.png";

    private void WriteBoard()
    {
        Directory.CreateDirectory(Path.Combine(root, "boards"));
        // Every byte is 200, the value a test reads back after the second decode.
        var rgba = Enumerable.Repeat((byte)200, 4 * 2 * 4).ToArray();
        File.WriteAllBytes(Path.Combine(root, Board), TestPng.Encode(4, 2, rgba));
    }

    /// <summary>The pixels of a sprite loaded and let go at once, weakly: they are what weighs. Out of line, so no local of the test holds them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndDrop(Runtime runtime) =>
        new((runtime.Sprites.LoadLarge(Board, 192f) ?? throw new InvalidOperationException("Not loaded.")).Pixels);

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass frees objects that became unreachable only once finalizers had run.
        GC.Collect();
    }
}
