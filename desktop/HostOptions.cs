/*
 * Turns the command line into one settings object or a one-line reason why it cannot. Parse walks
 * the arguments once, with the small Parse helpers checking single values and throwing
 * FormatException, which Parse catches and turns into its error text. Rules that involve several
 * options or the disk are checked after the walk, so the order of the options does not matter. The
 * setters are private, so a caller gets either a fully checked object or null.
 */
using System.Globalization;

namespace PictureHunt.Desktop;

/// <summary>What the command line asked of the desktop host.</summary>
public sealed class HostOptions
{
    /// <summary>
    /// This text is not tied to the switch in Parse or to AdsModes, so a new option or mode has to
    /// be entered here as well.
    /// </summary>
    public const string Usage = """
        Usage: PictureHunt.Desktop [options]
          --scene NAME         start in this scene instead of the first one
          --size WxH           window size in pixels (default: 1920x1080, fitted to 90 % of the display)
          --fullscreen         start in borderless fullscreen (F11 toggles)
          --data-dir DIR       folder for stored settings and the log
          --assets DIR         content folder (default: the assets folder next to the program)
          --frames N           quit after N frames
          --screenshot FILE    with --frames: save the last frame as PNG and quit
          --offline            the device reports no internet
          --seed N             seed for reproducible random draws (not 0)
          --ads fill|fail|slow how the simulated ads provider behaves
          --log-input          log every pointer press and release
          --check-png FILE     print how many colours a PNG holds; exit 1 when it is blank
          --help               show this help
        """;

    /// <summary>
    /// Both the check in ParseAds and its error message read this list. The comparison is
    /// case-sensitive, so "Fill" is refused.
    /// </summary>
    public static readonly string[] AdsModes = ["fill", "fail", "slow"];

    public string? Scene { get; private set; }

    /// <summary>
    /// Set together with Height by --size, so either both have a value or both are null.
    /// </summary>
    public int? Width { get; private set; }

    public int? Height { get; private set; }

    public bool Fullscreen { get; private set; }

    public string? DataDir { get; private set; }

    public string? AssetsDir { get; private set; }

    /// <summary>
    /// Counted in draws by the window host, which quits on reaching it; null means no limit.
    /// </summary>
    public int? Frames { get; private set; }

    public string? Screenshot { get; private set; }

    public bool Offline { get; private set; }

    /// <summary>
    /// 0 when --seed was not given, which is why ParseSeed refuses 0 as a value.
    /// </summary>
    public int Seed { get; private set; }

    /// <summary>Behaviour handed to the simulated ads provider; null leaves its default.</summary>
    public string? Ads { get; private set; }

    public bool LogInput { get; private set; }

    public string? CheckPng { get; private set; }

    public bool Help { get; private set; }

    /// <summary>The content folder: --assets, else "assets" beside the executable.</summary>
    public string AssetsRoot => Path.GetFullPath(AssetsDir ?? Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>Parses the arguments; on a bad one returns null and a one-line reason.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Takes the next argument and moves i past it, so the loop does not read it as an
            // option; call it once per option. Anything that starts with two dashes counts as a
            // missing value: "--scene --offline" is an error, while "--seed -5" passes.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{name} needs a value");
                return args[++i];
            }

            try
            {
                switch (name)
                {
                    case "--scene": o.Scene = Value(); break;
                    case "--size": (o.Width, o.Height) = ParseSize(Value()); break;
                    case "--fullscreen": o.Fullscreen = true; break;
                    case "--data-dir": o.DataDir = Value(); break;
                    case "--assets": o.AssetsDir = Value(); break;
                    case "--frames": o.Frames = ParsePositive(name, Value()); break;
                    case "--screenshot": o.Screenshot = Value(); break;
                    case "--offline": o.Offline = true; break;
                    case "--seed": o.Seed = ParseSeed(Value()); break;
                    case "--ads": o.Ads = ParseAds(Value()); break;
                    case "--log-input": o.LogInput = true; break;
                    case "--check-png": o.CheckPng = Value(); break;
                    // Only sets a flag and the walk goes on, so a bad argument after --help is
                    // still reported as an error.
                    case "--help" or "-h": o.Help = true; break;
                    default: throw new FormatException($"unknown option '{name}'");
                }
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        // Checked after the loop, so --frames may stand before or after --screenshot.
        if (o.Screenshot is not null && o.Frames is null)
        {
            error = "--screenshot needs --frames N (the frame to save)";
            return null;
        }
        // Only a folder named on the command line is checked here, not the default one.
        if (o.AssetsDir is not null && !Directory.Exists(o.AssetsDir))
        {
            error = $"--assets: no folder '{o.AssetsDir}'";
            return null;
        }
        return o;
    }

    private static (int, int) ParseSize(string text)
    {
        // "1920x" splits into "1920" and an empty part that does not parse, and "1x2x3" gives
        // three parts; both end in the exception below.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        throw new FormatException($"--size '{text}' is not WIDTHxHEIGHT (64 to 16384 pixels each), e.g. 1920x1080");
    }

    /// <summary>
    /// A number too large for an int, such as 3000000000, fails to parse and gets the same message
    /// as 0 or a word.
    /// </summary>
    private static int ParsePositive(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{name} '{text}' is not a whole number above 0");

    /// <summary>
    /// Allows a leading sign, so negative seeds are valid.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n != 0
            ? n
            : throw new FormatException($"--seed '{text}' is not a whole number other than 0");

    private static string ParseAds(string text) =>
        AdsModes.Contains(text) ? text : throw new FormatException($"--ads '{text}' is not one of {string.Join(", ", AdsModes)}");
}
