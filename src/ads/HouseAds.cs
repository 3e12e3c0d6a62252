using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;

namespace PictureHunt.Ads;

/// <summary>
/// The game's own adverts for the simulated provider: the level pictures' large thumbnails, made ahead by the board
/// tool. They are read on a background thread so that neither start-up nor an advert waits for them.
/// </summary>
public sealed class HouseAds
{
    private readonly List<(Sprite Picture, string Title)> ready = [];
    private readonly Random random = new();
    private readonly Sprite? closeIcon;

    private HouseAds(Runtime runtime)
    {
        closeIcon = runtime.Sprites.Load("ui/close.png");
        var log = runtime.Log;
        var root = runtime.AssetsRoot;
        Ready = Task.Run(() =>
        {
            var levels = LevelCatalog.Read(root, log).Levels;
            foreach (var level in levels)
            {
                // A missing or broken picture is logged and left out of the adverts.
                if (BoardThumbnails.Large(runtime, level.Board) is { } picture)
                    lock (ready) ready.Add((picture, level.Title));
            }
            lock (ready)
                if (levels.Count > 0 && ready.Count == 0) log.Write("House adverts have no pictures; they show their text only.");
        });
    }

    /// <summary>Done once every picture has been read (or left out).</summary>
    public Task Ready { get; }

    /// <summary>Adverts for the pictures listed under the runtime's assets; they fill in as the thumbnails are read.</summary>
    public static HouseAds FromAssets(Runtime runtime) => new(runtime);

    public HouseAdCreative Next(AdFormat format)
    {
        (Sprite Picture, string Title)? pick = null;
        lock (ready)
            if (ready.Count > 0) pick = ready[random.Next(ready.Count)];
        var place = pick?.Title ?? "every picture";
        var title = format == AdFormat.Rewarded ? $"Watch to the end for your coins! Next up: {place}" : $"Find every hidden item in {place}!";
        return new HouseAdCreative(pick?.Picture, title, closeIcon);
    }
}
