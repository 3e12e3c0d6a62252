/*
 * Checks what RuntimeSetup.Configure makes of the desktop command line: which scene it returns as
 * the first, and which ads, share sheet and assets folder it leaves on the runtime. The tests go
 * through the Configure helper, which parses real arguments, so parser and setup are tested
 * together.
 */
using PictureHunt.Platform;
using PictureHunt.Platform.Ads;
using PictureHunt.Platform.Settings;
using PictureHunt.Platform.Share;
using PictureHunt.Scenes;

namespace PictureHunt.Desktop.Tests;

public class RuntimeSetupTests
{
    /// <summary>
    /// Arguments the parser rejects end in an ArgumentException carrying its message, so a bad test
    /// row fails here and not in a later assertion.
    /// </summary>
    private static (Runtime Runtime, string FirstScene) Configure(params string[] args)
    {
        var options = HostOptions.Parse(args, out var error) ?? throw new ArgumentException(error);
        var runtime = new Runtime(new StoredSettings(), new DesktopSystem(offline: true, () => { }), new Log(), seed: 1);
        return (runtime, RuntimeSetup.Configure(runtime, options));
    }

    /// <summary>
    /// An asked name comes back unchanged, and both built-in scenes are registered whichever one
    /// was asked for.
    /// </summary>
    [Theory]
    [InlineData(new string[0], GameScenes.FirstScene)]
    [InlineData(new[] { "--scene", HostCheckScene.Name }, HostCheckScene.Name)]
    [InlineData(new[] { "--scene", "Anything" }, "Anything")]
    public void TheFirstSceneIsTheAskedOneElseTheGamesFirst(string[] args, string expected)
    {
        var (runtime, first) = Configure(args);
        Assert.Equal(expected, first);
        Assert.True(runtime.Director.IsRegistered(GameScenes.FirstScene));
        Assert.True(runtime.Director.IsRegistered(HostCheckScene.Name));
    }

    /// <summary>
    /// The folder exists but has no levels folder inside, so the check scene replaces the game's
    /// first scene and the log names the path searched.
    /// </summary>
    [Fact]
    public void AnAssetsFolderWithoutLevelFilesShowsTheCheckSceneAndSaysWhy()
    {
        var empty = Directory.CreateTempSubdirectory("ph-no-levels-").FullName;
        try
        {
            var (runtime, first) = Configure("--assets", empty);
            Assert.Equal(HostCheckScene.Name, first);
            Assert.Contains(runtime.Log.Lines, l => l.Contains("No level files in " + Path.Combine(empty, "levels")));
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    /// <summary>
    /// A null row passes no --ads option at all, which pins Fill as the default.
    /// </summary>
    [Theory]
    [InlineData(null, SimulatedFill.Fill)]
    [InlineData("fail", SimulatedFill.Fail)]
    [InlineData("slow", SimulatedFill.Slow)]
    public void TheDesktopServicesAreInstalled(string? ads, SimulatedFill fill)
    {
        var (runtime, _) = Configure(ads is null ? [] : ["--ads", ads]);
        Assert.Equal(fill, Assert.IsType<SimulatedAdsProvider>(runtime.Ads).Fill);
        Assert.IsType<DesktopShareSheet>(runtime.Share);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), runtime.AssetsRoot);
    }
}
