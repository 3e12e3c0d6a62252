using PictureHunt.Platform.Input;
using PictureHunt.Platform.Settings;

namespace PictureHunt.Platform;

/// <summary>One running game: scenes, clock, screen, input, stored settings, templates and the services the game reaches.</summary>
public sealed partial class Runtime
{
    public Runtime(StoredSettings settings, ISystemServices? system = null, Log? log = null, int seed = 0)
    {
        Log = log ?? new Log();
        Settings = settings;
        Director = new SceneDirector(this);
        Templates = new Templates(Log);
        Device = new Device(system ?? new HeadlessSystem(), Log);
        Random = seed == 0 ? new Random() : new Random(seed);
        Input = new PointerInput();
    }

    public Log Log { get; }

    public StoredSettings Settings { get; }

    public SceneDirector Director { get; }

    public Templates Templates { get; }

    public Device Device { get; }

    public Clock Clock { get; } = new();

    public Screen Screen { get; } = new();

    public PointerInput Input { get; }

    /// <summary>The engine's random source: seeds for game generators and the integer random range.</summary>
    public Random Random { get; }

    public Scene? ActiveScene => Director.ActiveScene;

    /// <summary>A whole number from min (inclusive) to max (exclusive); min when the range is empty.</summary>
    public int RandomRange(int min, int max) => max <= min ? min : Random.Next(min, max);
}
