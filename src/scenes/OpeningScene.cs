using System.Numerics;
using PictureHunt.Ads;
using PictureHunt.Board;
using PictureHunt.Localization;
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;

namespace PictureHunt.Scenes;

/// <summary>
/// The first scene at launch: the game's logo rising into place and a spinning loading mark while the app-open
/// advertisement gets its chance; meanwhile the small board pictures the screens show, and the music they play, are
/// read in the background.
/// </summary>
internal static class OpeningScene
{
    public static void Build(Scene scene, LevelCatalog catalog)
    {
        var runtime = scene.Runtime;
        scene.Create("ObjectTranslation").AddComponent<ObjectTranslation>();
        BoardThumbnails.Prewarm(runtime, catalog.Levels.Select(l => l.Board));
        // Decoding the music takes a few hundred milliseconds; the level select would otherwise wait for it.
        _ = Task.Run(() => runtime.AudioClips.Load(ScreenKit.MusicFile));
        var kit = new ScreenKit(scene);
        var canvas = kit.Canvas();
        kit.Ground(canvas, null);

        // The logo glides up from below to its place; the glide also sets the game's frame-rate target.
        var logo = scene.Create("Logo", canvas);
        logo.Transform.LocalPosition = new Vector3(0f, -160f, 0f);
        logo.AddComponent<MoveToCenter>();
        kit.Picture("Icon", logo, "icon.png", ScreenKit.Center, new Vector2(0f, 120f), new Vector2(360f));
        var title = kit.Label("GameName", logo, "PictureHunt", ScreenKit.Center, new Vector2(0f, -140f), new Vector2(1200f, 170f), 150f, ScreenKit.Cream, FontWeight.Black);
        ScreenKit.Outlined(title, ScreenKit.Shade).OutlineWidth = 6f;
        title.ShadowColor = ScreenKit.Shade.WithAlpha(0.6f);
        title.ShadowOffset = new Vector2(5f, -6f);

        var loading = kit.Picture("Loading", canvas, "loading.png", ScreenKit.Bottom, new Vector2(0f, 110f), new Vector2(120f));
        ScreenKit.Centred(loading.Owner).AddComponent<LoadingRotation>();

        scene.Create("ShowOpenAppAd").AddComponent<ShowOpenAppAd>();
    }
}
