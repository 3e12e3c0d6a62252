/*
 * Checks the reduced board pictures from both ends: the shipped files must have fixed pixel sizes,
 * and the Start scene must show them or cope when they are absent. The first test reads each level
 * file for its board name and loads the copies without starting a scene. The other two let the
 * Start scene run for two frames and then look into its object tree.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Ui;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>The small board copies the board tool writes, and what the screens do with them or without them.</summary>
[Collection(ClassLevelState.Name)]
public sealed class BoardThumbnailsTests
{
    [Theory]
    [MemberData(nameof(RealAssets.LevelNumbers), MemberType = typeof(RealAssets))]
    public void Every_level_has_its_three_small_copies_at_their_sizes(int number)
    {
        var runtime = new HeadlessHost().Runtime;
        // The copies have relative paths such as boards/thumbs/level1.png, so the root must be set
        // before the first load.
        runtime.AssetsRoot = RealAssets.Root;
        var board = LevelFile.Read(Path.Combine(RealAssets.Root, "levels", $"level{number}.json"), RealAssets.Root).Board;
        (string Path, int Width, int Height)[] copies =
        [
            (BoardThumbnails.ThumbnailPath(board), 640, 320),
            (BoardThumbnails.BackdropPath(board), 480, 240),
            (BoardThumbnails.LargePath(board), 960, 480),
        ];
        foreach (var (path, width, height) in copies)
        {
            var sprite = runtime.Sprites.Load(path);
            // Checked before the size, so a missing copy is reported with its level and path and
            // not as a null reference.
            Assert.True(sprite is not null, $"level {number}: {path} is missing or unreadable");
            Assert.Equal((width, height), (sprite.Width, sprite.Height));
        }
    }

    [Fact]
    public void The_level_select_shows_the_small_copies_and_never_a_whole_board()
    {
        var game = new ScreenHost();
        game.Open("Start", frames: 2);
        var thumbnail = game.Find("Picture1").FindChild("Thumbnail")!.FindChild("Picture")!.GetComponent<Image>()!;
        // The size tells which copy is shown: 640 × 320 is the thumbnail and 480 × 240 the
        // backdrop.
        Assert.Equal((640, 320), (thumbnail.Sprite!.Width, thumbnail.Sprite.Height));
        var backdrop = game.Find("BackdropPicture").GetComponent<Image>()!;
        Assert.Equal((480, 240), (backdrop.Sprite!.Width, backdrop.Sprite.Height));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Without_its_small_copies_a_level_keeps_its_panel_without_a_picture_and_says_which_file_is_missing()
    {
        var root = Directory.CreateTempSubdirectory("picturehunt-thumbs").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "levels"));
            // The level file is all that this root gets, so the board and its three copies are all
            // missing.
            File.Copy(Path.Combine(RealAssets.Root, "levels", "level1.json"), Path.Combine(root, "levels", "level1.json"));
            ClassLevelState.Reset();
            var host = new HeadlessHost();
            ScreenScenes.Register(host.Runtime, root);
            host.Runtime.Start("Start");
            host.Frames(2);

            var scene = host.Runtime.ActiveScene!;
            var picture = scene.Find("Picture1")!.FindChild("Thumbnail")!.FindChild("Picture")!.GetComponent<Image>()!;
            // The two pictures go missing in different ways: the panel keeps its Image with no
            // sprite, while the backdrop object is not in the scene at all.
            Assert.Null(picture.Sprite);
            Assert.Null(scene.Find("BackdropPicture"));
            Assert.NotNull(scene.Find("Level1w"));
            Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("boards/thumbs/level1.png", StringComparison.Ordinal));
            Assert.Contains(host.Runtime.Log.Lines, l => l.Contains("boards/thumbs/level1_blur.png", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
