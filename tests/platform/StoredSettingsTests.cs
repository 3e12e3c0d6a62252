/*
 * Checks that stored settings come back from disk unchanged and that damage or interruption does
 * not lose them. Most tests write through one StoredSettings and read through a second one built
 * on the same path, so the values must really have passed through the file. Each test works in a
 * temporary folder of its own, which Dispose removes. The last test uses a separate process that
 * is killed while saving.
 */
using System.Diagnostics;
using PictureHunt.Platform;
using PictureHunt.Platform.Settings;

namespace PictureHunt.Tests.Platform;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets a fresh folder and
    /// leftovers cannot leak between tests.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("ph-settings-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string FilePath => Path.Combine(dir, "settings.json");

    [Fact]
    public void Values_and_types_survive_a_round_trip_exactly()
    {
        var log = new Log();
        var store = new StoredSettings(new SettingsFile(FilePath, log));
        store.SetInt("GlobalPoints", int.MinValue);
        store.SetFloat("Level1wStarsAmount", 5 * 0.0227f);
        store.SetString("Name", "Selfi štap, Ženske cipele, đ ć č");
        store.SetString("Empty", "");
        store.Save();
        var again = new StoredSettings(new SettingsFile(FilePath, log));
        Assert.Equal(int.MinValue, again.GetInt("GlobalPoints"));
        // Compares the bit patterns, so even a difference in the last binary digit from writing
        // the float as text would fail.
        Assert.Equal(BitConverter.SingleToInt32Bits(5 * 0.0227f), BitConverter.SingleToInt32Bits(again.GetFloat("Level1wStarsAmount")));
        Assert.Equal("Selfi štap, Ženske cipele, đ ć č", again.GetString("Name"));
        Assert.True(again.HasKey("Empty"));
        // Reading a string key as an int gives the default instead of converting or throwing; a
        // missing key gives the default passed in, here 7.
        Assert.Equal(0, again.GetInt("Name"));
        Assert.Equal(7, again.GetInt("Missing", 7));
    }

    /// <summary>
    /// JSON has no number form for NaN or the infinities, so they need a special form in the file
    /// and have to come back as the same floats.
    /// </summary>
    [Fact]
    public void Non_finite_floats_round_trip_and_a_failed_save_keeps_the_old_file()
    {
        var log = new Log();
        var store = new StoredSettings(new SettingsFile(FilePath, log));
        store.SetFloat("Ratio", float.NaN);
        store.SetFloat("Up", float.PositiveInfinity);
        store.SetFloat("Down", float.NegativeInfinity);
        store.Save();
        var again = new StoredSettings(new SettingsFile(FilePath, log));
        Assert.True(float.IsNaN(again.GetFloat("Ratio")));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("Up"));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("Down"));

        // A folder where the temporary file should go makes the next save fail.
        var before = File.ReadAllText(FilePath);
        Directory.CreateDirectory(FilePath + ".tmp");
        store.SetInt("Later", 1);
        // The failure does not reach the caller as an exception. It is only logged, and the file
        // from the earlier save must remain exactly as it was.
        store.Save();
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Contains(log.Lines, l => l.Contains("Saving stored settings"));
    }

    [Fact]
    public void Delete_one_and_delete_all()
    {
        var store = new StoredSettings();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        store.DeleteAll();
        Assert.Empty(store.Values);
    }

    /// <summary>
    /// Covers text cut off in the middle of a value, text that is not JSON, and well-formed JSON
    /// with an unknown value type. None may throw: the store starts with no values, and the damaged
    /// file is kept under a new name with its content intact.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"type\":\"int\",\"va")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"type\":\"blob\",\"value\":1}}}")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_fresh(string content)
    {
        File.WriteAllText(FilePath, content);
        var log = new Log();
        var store = new StoredSettings(new SettingsFile(FilePath, log));
        Assert.Empty(store.Values);
        var aside = Directory.GetFiles(dir, "settings.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(log.Lines, l => l.Contains("kept as"));
        // Setting the bad file aside must also free the path, so that a normal save and reload
        // work again.
        store.SetInt("GlobalPoints", 80);
        store.Save();
        Assert.Equal(80, new StoredSettings(new SettingsFile(FilePath, log)).GetInt("GlobalPoints"));
    }

    [Fact]
    public void A_save_killed_at_any_moment_leaves_the_old_or_the_new_file()
    {
        var saveLoop = Path.Combine(AppContext.BaseDirectory, "SaveLoop.dll");
        // The fixed seed repeats the same delays of 1 to 39 ms on each run, though the exact point
        // of the kill still depends on scheduling.
        var random = new Random(7);
        var lastRound = 0;
        for (var kill = 0; kill < 25; kill++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [saveLoop, FilePath])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            // Waits for the child to report before the delay begins, so the time taken to start
            // the process does not use it up.
            Assert.StartsWith("ready", child.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(1, 40));
            child.Kill();
            // Kill only requests the end; waiting makes sure that the child no longer touches the
            // file when it is read below.
            child.WaitForExit();
            var store = new StoredSettings(new SettingsFile(FilePath, new Log()));
            var round = store.GetInt("Round");
            // Strictly greater, so each child must have finished at least one new save, and no
            // earlier round may come back.
            Assert.True(round > lastRound, $"round {round} after {lastRound}");
            // The values are all derived from the round, so a file mixing two saves would show.
            // Round 12 must come with a text ending in 12 and a Filler49 of 61.
            Assert.Equal($"čćšžđ {round}", store.GetString("Text"));
            Assert.Equal(round * 0.0227f, store.GetFloat("Fill"));
            Assert.Equal(round + 49, store.GetInt("Filler49"));
            Assert.Empty(Directory.GetFiles(dir, "*.corrupt-*"));
            lastRound = round;
        }
    }
}
