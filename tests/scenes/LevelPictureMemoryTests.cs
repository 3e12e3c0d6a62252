/*
 * Checks when a board's pixels may be freed and when they must stay. One test leaves a level for
 * an empty scene, forces a collection and watches a weak reference die, then loads the level
 * again. The other runs two games that show the same Sprite object and lets one of them leave and
 * return while the other stays.
 */
using System.Runtime.CompilerServices;
using PictureHunt.Platform;
using PictureHunt.Platform.Rendering;
using PictureHunt.Scenes;
using PictureHunt.Tests.Level;

namespace PictureHunt.Tests.Scenes;

/// <summary>A level's picture stays in memory while a level scene shows it, and no longer.</summary>
[Collection(ClassLevelState.Name)]
public class LevelPictureMemoryTests
{
    private const string Elsewhere = "Elsewhere";

    [Fact]
    public void Leaving_a_level_lets_its_picture_go_and_the_level_loads_again()
    {
        using var game = new LevelFixture(LevelFixture.Grid(6));
        game.Runtime.Director.Register(Elsewhere, _ => { });
        var pixels = BoardPixels(game.Runtime);

        game.Runtime.Director.Load(Elsewhere);
        game.Host.Frame();
        Collect();
        Assert.False(pixels.IsAlive);

        game.Runtime.Director.Load("Level1");
        game.Host.Frames(2);
        var board = BoardSprite(game.Runtime);
        Assert.Equal((384, 192), (board.Width, board.Height));
        // One line comes from the fixture's own start and one from the reload, so the scene was
        // really built twice.
        Assert.Equal(2, game.Runtime.Log.Lines.Count(l => l.StartsWith("Level scene 'Level1' built", StringComparison.Ordinal)));
        Assert.NotEmpty(game.Randomizer.randomNumbers);
    }

    [Fact]
    public void A_game_leaving_a_level_keeps_the_picture_another_game_shows()
    {
        using var game = new LevelFixture(LevelFixture.Grid(6));
        var other = new HeadlessHost(seed: 9);
        other.Runtime.Sprites.Decoder = game.Runtime.Sprites.Decoder;
        var s = other.Runtime.Settings;
        s.SetString("PreviousLevel", "Level1w");
        s.SetString("GameMode", "w");
        s.SetInt("Level1w", 4);
        // The same decoder and assets root as the first game; the Same check below then shows that
        // both games hold one sprite.
        GameScenes.Register(other.Runtime, game.Runtime.AssetsRoot);
        other.Runtime.Director.Register(Elsewhere, _ => { });
        other.Runtime.Start("Level1");
        other.Frame();
        var shown = BoardSprite(game.Runtime);
        Assert.Same(shown, BoardSprite(other.Runtime));

        other.Runtime.Director.Load(Elsewhere);
        other.Frame();
        Collect();
        other.Runtime.Director.Load("Level1");
        other.Frame();

        // If leaving had dropped the shared picture, this reload would have decoded a new Sprite
        // and the two games would differ.
        Assert.Same(shown, BoardSprite(other.Runtime));
        Assert.Same(shown, BoardSprite(game.Runtime));
    }

    /// <summary>
    /// Throws when there is no picture, so the Same checks cannot pass by comparing null with null.
    /// </summary>
    private static Sprite BoardSprite(Runtime runtime) =>
        runtime.ActiveScene!.Find("board")!.GetComponent<SpriteRenderer>()!.Sprite ?? throw new InvalidOperationException("The board has no picture.");

    /// <summary>Out of line, so that no local of the test holds the pixels.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference BoardPixels(Runtime runtime) => new(BoardSprite(runtime).Pixels);

    private static void Collect()
    {
        // The second pass frees what was kept alive only until its finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
