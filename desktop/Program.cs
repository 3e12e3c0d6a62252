/*
 * Runs the desktop game from its command line: help and the picture check return before the data
 * folder is resolved, and bad arguments or an unregistered scene exit with 2.
 */
using PictureHunt.Desktop;
using PictureHunt.Platform;
using PictureHunt.Platform.Settings;

var options = HostOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine($"PictureHunt: {error}");
    Console.Error.WriteLine(HostOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}
if (options.CheckPng is { } png) return PngCheck.Run(png);

var data = DataFolder.Resolve(options.DataDir);
using var log = new Log(Path.Combine(data, DataFolder.LogFileName), toStderr: true);
// The exit callback captures this variable, not its value, so it does nothing until the window
// host is assigned below.
GameWindowHost? host = null;
var runtime = new Runtime(new StoredSettings(new SettingsFile(Path.Combine(data, DataFolder.SettingsFileName), log)),
    new DesktopSystem(options.Offline, () => host?.Exit()), log, options.Seed);
var firstScene = RuntimeSetup.Configure(runtime, options);
// Configure returns a requested scene name unchecked, so a mistyped --scene is caught here.
if (!runtime.Director.IsRegistered(firstScene))
{
    Console.Error.WriteLine($"PictureHunt: --scene '{firstScene}' is not a scene; scenes: {string.Join(", ", runtime.Director.Names.Order())}");
    Console.Error.WriteLine(HostOptions.Usage);
    return 2;
}
// Disposed before the log, as usings unwind in reverse.
using var game = host = new GameWindowHost(options, log, runtime, firstScene);
game.Run();
return game.ExitCode;
