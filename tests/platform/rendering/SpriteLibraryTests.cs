using System.Numerics;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Tests.Platform.Rendering;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("sprites").FullName;

    private sealed class CountingDecoder : IImageDecoder
    {
        public int Calls;

        public DecodedImage Decode(byte[] encoded)
        {
            Interlocked.Increment(ref Calls);
            return new StbImageDecoder().Decode(encoded);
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
        rgba[(1 * 3 + 2) * 4] = 77;
        rgba[(1 * 3 + 2) * 4 + 3] = 128;
        File.WriteAllBytes(Path.Combine(root, "items", "Dot.png"), TestPng.Encode(3, 2, rgba));
        var decoder = new CountingDecoder();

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
        Assert.Same(sprite.Pixels, other!.Pixels);
    }

    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("broken.png", "not a picture at all")]
    [InlineData("empty.png", "")]
    public void Missing_or_undecodable_files_give_null_and_a_log_line_naming_the_path(string file, string? content)
    {
        if (content is not null) File.WriteAllText(Path.Combine(root, file), content);
        var runtime = Game();

        var sprite = runtime.Sprites.Load(file);

        Assert.Null(sprite);
        Assert.Contains(runtime.Log.Lines, l => l.Contains(Path.Combine(root, file)));
    }
}
