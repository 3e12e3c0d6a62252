using SkiaSharp;

namespace PictureHunt.Tools.BoardComposer;

/// <summary>Composes one level: paints the scene, hides its items, bakes the clutter, writes picture, its small copies and level file.</summary>
public sealed class Composer(EmojiLibrary emoji, ItemLibrary sprites, IReadOnlyDictionary<string, string[]> itemArt, SKTypeface typeface, string assetsDir, string? previewDir)
{
    private const float SameArtLimit = 0.06f;

    // An eight-item run on a 16:9 screen draws from the band, with room to spare.
    private const int MinInBand = 14;

    public void Compose(int level, Scene scene)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Geometry.Width, (int)Geometry.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        var stage = new Stage(canvas, new Random(scene.Seed), emoji, typeface);
        scene.Paint(stage);

        var chosen = scene.Items
            .Distinct()
            .Select(name => (Name: name, Sprite: sprites.Find(name)))
            .Where(c => c.Sprite != null)
            .Take(scene.ItemCount)
            .Select(c => (c.Name, c.Sprite!))
            .ToList();
        var arranger = new Arranger(new Random(scene.Seed + 1), stage.Spots);
        arranger.PlaceItems(chosen, scene.Homes);
        arranger.PlaceDecoration(Pools(scene, chosen));
        arranger.KeepItemsInView(scene.Homes, new Random(scene.Seed + 2));

        // Hidden items are not painted at all, not even their shadows: the level scene gives each item its own shadow,
        // which leaves with the item when it is found.
        foreach (var p in arranger.Decoration.OrderBy(p => p.ContentBounds.Bottom))
        {
            ArtPainter.Shadow(canvas, p);
            ArtPainter.Draw(canvas, p.Art, p.X, p.Y, p.PixelScale, p.Rotation);
        }

        using var board = surface.Snapshot();
        var boardPath = Path.Combine(assetsDir, "boards", $"level{level}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(boardPath)!);
        using (var pixmap = board.PeekPixels())
        using (var file = File.Create(boardPath))
        {
            pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9));
        }
        Thumbnails.Write(board, assetsDir, level);
        LevelFile.Write(Path.Combine(assetsDir, "levels", $"level{level}.json"), scene.Title, $"boards/level{level}.png", arranger.Items);
        var inBand = arranger.Items.Count(i => ViewRules.InBand(Geometry.WorldX(i.X)));
        Console.WriteLine($"level {level} {scene.Title}: {arranger.Items.Count} items, {inBand} in the 16:9 band, {arranger.Decoration.Count} decorations, {new FileInfo(boardPath).Length / 1024} KiB");
        if (arranger.Items.Count < chosen.Count)
        {
            Console.Error.WriteLine($"  level {level}: only {arranger.Items.Count} of {chosen.Count} items placed");
        }
        if (inBand < MinInBand)
        {
            Console.Error.WriteLine($"  level {level}: only {inBand} items in the 16:9 band");
        }
        if (previewDir != null)
        {
            Preview.Write(board, arranger.Items, Path.Combine(previewDir, $"preview_level{level}.png"), false);
            Preview.Write(board, arranger.Items, Path.Combine(previewDir, $"preview_level{level}_marked.png"), true);
        }
    }

    // Decoration never shows one of the level's own items: neither its known look-alikes nor art that matches its sprite.
    private Dictionary<string, List<Emoji>> Pools(Scene scene, List<(string Name, Emoji Sprite)> chosen)
    {
        var banned = chosen.SelectMany(c => Lookalikes.Of(c.Name).Concat(itemArt.GetValueOrDefault(c.Name) ?? [])).ToHashSet();
        var pools = new Dictionary<string, List<Emoji>>();
        foreach (var (name, codes) in scene.Pools)
        {
            pools[name] = codes
                .Where(code => !banned.Contains(code))
                .Select(emoji.Find)
                .OfType<Emoji>()
                .Where(e => chosen.All(c => EmojiLoader.Difference(e, c.Sprite) > SameArtLimit))
                .ToList();
        }
        return pools;
    }
}
