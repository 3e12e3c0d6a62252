/*
 * Starts the built desktop program as a separate process and checks its exit code and what it
 * writes to each stream. Every test goes through Run, which returns the code and both texts once
 * the process has ended. The arguments are chosen so that the program finishes by itself; one that
 * opened a window would leave Run waiting.
 */
using System.Diagnostics;

namespace PictureHunt.Desktop.Tests;

/// <summary>The built program run for real, on the paths that end before any window opens.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ph-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (int Code, string Out, string Error) Run(params string[] args)
    {
        // Uses the dotnet host named by the environment, and falls back to the one found on the
        // path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PictureHunt.Desktop.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // One stream is read asynchronously while the other is read to its end. Reading them
        // strictly in turn could block for good if the program filled the pipe nobody was
        // emptying.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result, error);
    }

    [Fact]
    public void ABadOptionPrintsItsReasonAndTheUsageAndExitsWithTwo()
    {
        var (code, output, error) = Run("--bogus");
        Assert.Equal(2, code);
        Assert.StartsWith("PictureHunt: unknown option '--bogus'", error);
        Assert.Contains("Usage: PictureHunt.Desktop [options]", error);
        // A refused command line keeps standard output empty; the reason and the usage go to the
        // error stream, while --help prints to standard output.
        Assert.Equal("", output);
    }

    [Fact]
    public void HelpPrintsTheUsageAndExitsWithZero()
    {
        var (code, output, _) = Run("--help");
        Assert.Equal(0, code);
        Assert.StartsWith("Usage: PictureHunt.Desktop [options]", output);
    }

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheSceneNames()
    {
        var (code, _, error) = Run("--scene", "Nowhere", "--data-dir", folder);
        Assert.Equal(2, code);
        Assert.Contains("PictureHunt: --scene 'Nowhere' is not a scene; scenes: ", error);
        Assert.Contains(HostCheckScene.Name, error);
    }

    [Fact]
    public void CheckPngTellsABlankPictureByItsExitCode()
    {
        var blank = Path.Combine(folder, "blank.png");
        // A single colour is the plainest blank picture, and the program reports it with code 1,
        // apart from the 2 used for bad options.
        PngFile.Write(blank, 8, 8, (_, _) => (0, 0, 0));
        var (code, output, error) = Run("--check-png", blank);
        Assert.Equal(1, code);
        Assert.Equal($"{blank}: 8x8, 1 colours", output.Trim());
        Assert.Contains("looks blank", error);
    }
}
