/*
 * Builds a small assets folder in a temporary directory, with two level files and an empty
 * thumbnails folder, and lets HouseAds read it. Each test decides which large pictures exist
 * before calling Made, because the pictures are read from there on. The tests then draw adverts
 * and compare their pictures, titles and log lines.
 */
using PictureHunt.Ads;
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Tests.Scenes;

namespace PictureHunt.Tests.Ads;

/// <summary>The house adverts' pictures: the large board copies, with the levels whose copy is missing left out.</summary>
public sealed class HouseAdsTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("picturehunt-houseads").FullName;

    public HouseAdsTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        Directory.CreateDirectory(Path.Combine(root, "boards", "thumbs"));
        foreach (var n in new[] { 1, 2 })
            File.Copy(Path.Combine(RealAssets.Root, "levels", $"level{n}.json"), Path.Combine(root, "levels", $"level{n}.json"));
    }

    public void Dispose() => Directory.Delete(root, true);

    private (HouseAds Ads, Runtime Runtime) Made()
    {
        var runtime = new HeadlessHost().Runtime;
        // The root must be redirected before FromAssets, which would otherwise read from the
        // runtime's own assets folder.
        runtime.AssetsRoot = root;
        var ads = HouseAds.FromAssets(runtime);
        // Ready is waited for because the reading finishes on its own time; the limit turns a hang
        // into a failure with a message.
        Assert.True(ads.Ready.Wait(TimeSpan.FromSeconds(30)), "the house advert pictures were never read");
        return (ads, runtime);
    }

    [Fact]
    public void Only_levels_with_a_large_copy_appear_and_the_missing_one_is_named_in_the_log()
    {
        File.Copy(Path.Combine(RealAssets.Root, "boards", "thumbs", "level1_large.png"), Path.Combine(root, "boards", "thumbs", "level1_large.png"));
        var (ads, runtime) = Made();
        var title = PictureHunt.Scenes.LevelCatalog.Read(root, runtime.Log).Find(1)!.Title;
        // Twenty draws alternate between the two formats. Only level 1 has a picture, so a single
        // draw of level 2 would fail the title check.
        for (var i = 0; i < 20; i++)
        {
            var advert = ads.Next(i % 2 == 0 ? AdFormat.Interstitial : AdFormat.Rewarded);
            Assert.Equal((960, 480), (advert.Picture!.Width, advert.Picture.Height));
            Assert.Contains(title, advert.Title, StringComparison.Ordinal);
        }
        Assert.Contains(runtime.Log.Lines, l => l.Contains("boards/thumbs/level2_large.png", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_pictures_at_all_the_adverts_are_text_only()
    {
        var (ads, runtime) = Made();
        var advert = ads.Next(AdFormat.Interstitial);
        Assert.Null(advert.Picture);
        Assert.Equal("Find every hidden item in every picture!", advert.Title);
        Assert.Contains("House adverts have no pictures; they show their text only.", runtime.Log.Lines);
    }
}
