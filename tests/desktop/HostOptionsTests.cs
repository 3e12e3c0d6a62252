/*
 * Checks the command-line parser by feeding it whole option lines and comparing the result or the
 * refusal. Parse returns either the options with a null error, or null with the reason, and the
 * helpers and tests rely on exactly one of the two being set. Accepted values and refusals are
 * tables of cases, so a new option usually means a new row in each and an entry in the usage test.
 */
namespace PictureHunt.Desktop.Tests;

public class HostOptionsTests
{
    private static HostOptions Parsed(string line)
    {
        var options = HostOptions.Parse(Split(line), out var error);
        // Asserted with the parser's own reason, so that a line refused by surprise explains
        // itself in the test output.
        Assert.True(options is not null, $"'{line}' was refused: {error}");
        Assert.Null(error);
        return options;
    }

    /// <summary>
    /// Cuts at spaces and drops empty pieces, so an empty line becomes no arguments at all. There
    /// is no quoting: a value in these tables cannot contain a space.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void NoArgumentsLeaveEverythingToTheDefaults()
    {
        var o = Parsed("");
        // An unset seed reads as 0 where the other values are null. That is unambiguous because
        // --seed 0 is refused as input.
        Assert.Equal((null, null, null, null, null, null, null, null, 0),
            (o.Scene, o.Width, o.Height, o.DataDir, o.AssetsDir, o.Frames, o.Screenshot, o.Ads, o.Seed));
        Assert.False(o.Fullscreen || o.Offline || o.LogInput || o.Help);
        Assert.Null(o.CheckPng);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "assets"), o.AssetsRoot);
    }

    /// <summary>
    /// Each row is a line, the property to look at and its expected value. The rows also hold the
    /// finer rules: the size takes x or X, 64 and 16384 are both allowed, --screenshot and --frames
    /// may come in either order, and a repeated option keeps its last value, so --seed 3 --seed 9
    /// gives 9.
    /// </summary>
    public static TheoryData<string, string, object> GoodValues => new()
    {
        { "--scene Level1", nameof(HostOptions.Scene), "Level1" },
        { "--size 800x600", nameof(HostOptions.Width), 800 },
        { "--size 800x600", nameof(HostOptions.Height), 600 },
        { "--size 64X16384", nameof(HostOptions.Width), 64 },
        { "--size 64X16384", nameof(HostOptions.Height), 16384 },
        { "--fullscreen", nameof(HostOptions.Fullscreen), true },
        { "--data-dir /tmp/ph-data", nameof(HostOptions.DataDir), "/tmp/ph-data" },
        { "--frames 1", nameof(HostOptions.Frames), 1 },
        { "--frames 5 --screenshot shot.png", nameof(HostOptions.Screenshot), "shot.png" },
        { "--screenshot shot.png --frames 5", nameof(HostOptions.Frames), 5 },
        { "--offline", nameof(HostOptions.Offline), true },
        { "--seed 42", nameof(HostOptions.Seed), 42 },
        { "--seed -7", nameof(HostOptions.Seed), -7 },
        { "--ads fill", nameof(HostOptions.Ads), "fill" },
        { "--ads fail", nameof(HostOptions.Ads), "fail" },
        { "--ads slow", nameof(HostOptions.Ads), "slow" },
        { "--log-input", nameof(HostOptions.LogInput), true },
        { "--check-png frame.png", nameof(HostOptions.CheckPng), "frame.png" },
        { "--help", nameof(HostOptions.Help), true },
        { "-h", nameof(HostOptions.Help), true },
        { "--seed 3 --seed 9", nameof(HostOptions.Seed), 9 },
        { "--offline --scene Menu --fullscreen", nameof(HostOptions.Scene), "Menu" },
    };

    [Theory]
    [MemberData(nameof(GoodValues))]
    public void GoodValuesAreTakenAsGiven(string line, string property, object expected)
    {
        var o = Parsed(line);
        // The property is fetched by name so that one test serves values of different types. A
        // nullable number that has a value is boxed as the plain number, so it compares equal to
        // the expected one.
        Assert.Equal(expected, typeof(HostOptions).GetProperty(property)!.GetValue(o));
    }

    [Fact]
    public void AnExistingAssetsFolderBecomesTheAssetsRoot()
    {
        var folder = Directory.CreateTempSubdirectory("ph-assets-").FullName;
        try
        {
            // The folder has to exist, since the parser refuses a path where there is none.
            var o = Parsed($"--assets {folder}");
            Assert.Equal(folder, o.AssetsDir);
            Assert.Equal(Path.GetFullPath(folder), o.AssetsRoot);
        }
        finally
        {
            // A non-recursive delete is enough because nothing is written into the folder.
            Directory.Delete(folder);
        }
    }

    /// <summary>
    /// Each row pairs a line with the full message expected. An option name beginning with two
    /// dashes is not taken as a value, so "--scene --offline" lacks one, whereas "-1" reaches the
    /// number check and is refused there. 99999999999 is too large for a 32-bit integer and gets
    /// the same message as text. In the last row the unknown option wins although --help follows
    /// it.
    /// </summary>
    public static TheoryData<string, string> BadInput => new()
    {
        { "--bogus", "unknown option '--bogus'" },
        { "Level1", "unknown option 'Level1'" },
        { "--scene", "--scene needs a value" },
        { "--scene --offline", "--scene needs a value" },
        { "--data-dir", "--data-dir needs a value" },
        { "--assets", "--assets needs a value" },
        { "--check-png", "--check-png needs a value" },
        { "--frames 3 --screenshot", "--screenshot needs a value" },
        { "--size 12", "--size '12' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080" },
        { "--size 10x10", "--size '10x10' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080" },
        { "--size 800x16385", "--size '800x16385' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080" },
        { "--size 800x600x2", "--size '800x600x2' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080" },
        { "--size -800x600", "--size '-800x600' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080" },
        { "--size", "--size needs a value" },
        { "--seed 0", "--seed '0' is not a whole number other than 0" },
        { "--seed x", "--seed 'x' is not a whole number other than 0" },
        { "--seed 1.5", "--seed '1.5' is not a whole number other than 0" },
        { "--seed 99999999999", "--seed '99999999999' is not a whole number other than 0" },
        { "--frames -1", "--frames '-1' is not a whole number above 0" },
        { "--frames 0", "--frames '0' is not a whole number above 0" },
        { "--frames ten", "--frames 'ten' is not a whole number above 0" },
        { "--screenshot shot.png", "--screenshot needs --frames N (the frame to save)" },
        { "--ads maybe", "--ads 'maybe' is not one of fill, fail, slow" },
        { "--ads FILL", "--ads 'FILL' is not one of fill, fail, slow" },
        { "--assets /nonexistent/ph-assets", "--assets: no folder '/nonexistent/ph-assets'" },
        { "--offline --bogus --help", "unknown option '--bogus'" },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void BadInputIsRefusedWithItsReason(string line, string message)
    {
        Assert.Null(HostOptions.Parse(Split(line), out var error));
        Assert.Equal(message, error);
    }

    [Fact]
    public void TheUsageListsEveryOption()
    {
        // The space after the name requires the option to stand as a whole word in the usage. The
        // list is kept by hand, so an option added to the parser is checked here only once it is
        // added too.
        foreach (var option in new[] { "--scene", "--size", "--fullscreen", "--data-dir", "--assets", "--frames", "--screenshot",
                     "--offline", "--seed", "--ads", "--log-input", "--check-png", "--help" })
            Assert.Contains(option + " ", HostOptions.Usage);
    }
}
