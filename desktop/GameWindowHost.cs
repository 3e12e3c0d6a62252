/*
 * Runs the game loop on MonoGame's callbacks: the constructor sizes the window, LoadContent makes
 * the drawers and the audio output, and Initialize then starts the first scene. Update settles the
 * window and back buffer sizes before it drains the input and steps the runtime, so pointer
 * positions and layout refer to the same screen. Draw paints that state, takes a screenshot when
 * one is due and closes the runtime frame. Two flags link these paths: frameOpen pairs each
 * Runtime.Update with one Runtime.EndFrame, and resizing keeps the window size handler from
 * re-entering itself.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using PictureHunt.Platform;
using PictureHunt.Platform.Input;
using PictureHunt.Platform.Rendering;
using Color = Microsoft.Xna.Framework.Color;

namespace PictureHunt.Desktop;

/// <summary>
/// The window around one running game: each MonoGame update steps the runtime with the input SDL reported, each
/// draw paints the world and the UI and ends the runtime's frame.
/// </summary>
public sealed class GameWindowHost : Game
{
    private const int DefaultWidth = 1920;
    private const int DefaultHeight = 1080;

    private readonly HostOptions options;
    private readonly Log log;
    private readonly GraphicsDeviceManager graphics;
    private readonly string firstScene;
    private SdlInput? input;
    private QuadBatch? batch;
    private TextureCache? textures;
    private FontLibrary? fonts;
    private Texture2D? white;
    private WorldDrawer? world;
    private UiDrawer? ui;
    private MonoGameAudioOutput? audio;
    private KeyboardState lastKeys;
    /// <summary>
    /// Back buffer size to go back to when fullscreen ends. The constructor fills it even for a
    /// start in fullscreen, so the first F11 has a size to restore.
    /// </summary>
    private Point windowedSize;
    /// <summary>
    /// True from just before Runtime.Update until Runtime.EndFrame, so whichever comes first, Draw
    /// or the next Update, closes the frame, and only once.
    /// </summary>
    private bool frameOpen;
    /// <summary>
    /// Set while ApplyChanges runs, because the resize it causes can raise ClientSizeChanged and so
    /// call MatchWindow again.
    /// </summary>
    private bool resizing;
    private int drawnFrames;
    private int frameRate;
    private Scene? drawnScene;
    private readonly HashSet<string> loggedFailures = [];

    public GameWindowHost(HostOptions options, Log log, Runtime runtime, string firstScene)
    {
        this.options = options;
        this.log = log;
        this.firstScene = firstScene;
        Runtime = runtime;
        // Without a hardware mode switch, fullscreen is a borderless window at the desktop's
        // resolution, which is why the fullscreen paths copy the current display mode into the
        // back buffer size.
        graphics = new GraphicsDeviceManager(this) { HardwareModeSwitch = false, PreferMultiSampling = false };
        var size = WindowSize();
        windowedSize = size;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.IsFullScreen = options.Fullscreen;
        if (options.Fullscreen)
        {
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
        }
        Window.Title = "PictureHunt";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        // Reads Runtime.Clock, so it must come after Runtime is assigned. frameRate is still 0
        // here, so this first call sets the step length.
        SetFrameRate();
    }

    public Runtime Runtime { get; }

    /// <summary>0, or 1 when a screenshot asked for could not be saved.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        // MonoGame calls LoadContent from base.Initialize, so the audio output is in place before
        // Runtime.Start below and the first scene can already play sounds.
        base.Initialize();
        input = new SdlInput();
        WindowIcon.Set(Window.Handle, Path.Combine(options.AssetsRoot, "ui", "icon.png"), log);
        UpdateScreen();
        Runtime.Start(firstScene);
    }

    protected override void LoadContent()
    {
        batch = new QuadBatch(GraphicsDevice);
        textures = new TextureCache(GraphicsDevice);
        fonts = new FontLibrary(options.AssetsRoot, log);
        white = new Texture2D(GraphicsDevice, 1, 1);
        white.SetData([Color.White]);
        world = new WorldDrawer(batch, textures);
        ui = new UiDrawer(batch, textures, fonts, white);
        audio = MonoGameAudioOutput.TryCreate(log);
        // With no sound device the runtime keeps the output it already had.
        if (audio is not null) Runtime.AudioOutput = audio;
    }

    protected override void Update(GameTime gameTime)
    {
        // MonoGame runs extra updates without a draw to catch up after a slow frame; each still ends its runtime frame.
        if (frameOpen) EndRuntimeFrame();
        HandleKeys();
        SetFrameRate();
        MatchWindow();
        UpdateScreen();
        var frame = DrainInput();
        audio?.Sweep();
        // Set before the step, so a frame whose update throws is still ended.
        frameOpen = true;
        Guarded("Frame update", () => Runtime.Update(gameTime.ElapsedGameTime.TotalSeconds, frame));
        if (Runtime.Device.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var scene = Runtime.ActiveScene;
        var camera = scene is null ? null : Camera.Main(scene);
        var pp = GraphicsDevice.PresentationParameters;
        // The viewport can lag behind a back buffer resized by the window system; always paint all of it.
        GraphicsDevice.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        GraphicsDevice.Clear(camera is null ? new Color(24, 26, 32) : Colors.Opaque(camera.BackgroundColor));
        batch!.Begin(pp.BackBufferWidth, pp.BackBufferHeight);
        Guarded("Drawing", () =>
        {
            if (scene is not null) world!.Draw(scene);
            ui!.Draw(Runtime);
        });
        // Outside the guard, so a drawer that throws does not keep the batch from being flushed.
        batch.Flush();
        base.Draw(gameTime);

        // Counted before the checks below, so numbering starts at 1: with --frames 3 the third
        // draw is the last one and the one saved.
        drawnFrames++;
        if (scene != drawnScene) LogFirstDraw(scene);
        var last = options.Frames is { } n && drawnFrames >= n;
        // Taken after the flush, when the back buffer holds the whole frame, and before MonoGame
        // presents it once Draw returns.
        if (last && options.Screenshot is { } path) SaveScreenshot(path);
        if (frameOpen) EndRuntimeFrame();
        textures!.EndFrame();
        if (last || Runtime.Device.QuitRequested) Exit();
    }

    protected override void UnloadContent()
    {
        // The null checks cover a start that failed before these were made; audio is also null on
        // a machine without a sound device.
        input?.Dispose();
        audio?.Dispose();
        textures?.Dispose();
        fonts?.Dispose();
        white?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }

    private void EndRuntimeFrame()
    {
        frameOpen = false;
        Guarded("Frame end", Runtime.EndFrame);
    }

    /// <summary>
    /// The runtime already guards every component; this catches what slips past it (a drawer, a scene swap), so the
    /// player sees a frame go by instead of a crash. Each distinct failure is logged once.
    /// </summary>
    private void Guarded(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            // The key is step, exception type and message: one error repeated at 60 fps gives a
            // single line, while a message whose text changes gives a line per variant.
            if (loggedFailures.Add(what + e.GetType().Name + e.Message)) log.Write($"{what} failed: {e}");
        }
    }

    /// <summary>How long the player waited for the first frame and for each scene, measured from the process launch.</summary>
    private void LogFirstDraw(Scene? scene)
    {
        drawnScene = scene;
        // Process.StartTime is local time, hence DateTime.Now and not UtcNow.
        var ms = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        log.Write(drawnFrames == 1
            ? $"First frame drawn after {ms:0} ms (scene '{scene?.Name}')"
            : $"Scene '{scene?.Name}' first drawn after {ms:0} ms");
    }

    /// <summary>
    /// A failed save does not throw: it sets ExitCode to 1 and lets Draw go on to end the frame and
    /// quit.
    /// </summary>
    private void SaveScreenshot(string path)
    {
        try
        {
            Screenshot.Save(GraphicsDevice, path);
            log.Write($"Screenshot of frame {drawnFrames} saved to {Path.GetFullPath(path)}");
        }
        catch (Exception e)
        {
            log.Write($"Screenshot {path} could not be saved: {e.Message}");
            ExitCode = 1;
        }
    }

    private InputFrame DrainInput()
    {
        var mouse = Mouse.GetState();
        var keys = Keyboard.GetState();
        var bounds = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        // The mouse position is in window pixels while the game's screen is measured in back
        // buffer pixels, so both sizes go along with it.
        var frame = input!.Drain(bounds.Width, bounds.Height, pp.BackBufferWidth, pp.BackBufferHeight,
            new System.Numerics.Vector2(mouse.X, mouse.Y),
            keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl));
        if (options.LogInput)
            foreach (var e in frame.Events.Where(e => e.Kind != PointerEventKind.Move))
                log.Write($"Pointer {e.Id} {e.Kind.ToString().ToLowerInvariant()} at ({e.Position.X:0}, {e.Position.Y:0}) {e.Button}");
        return frame;
    }

    /// <summary>
    /// Compares with the keys of the previous update, so holding F11 down toggles once and not on
    /// each update.
    /// </summary>
    private void HandleKeys()
    {
        var keys = Keyboard.GetState();
        if (keys.IsKeyDown(Keys.F11) && !lastKeys.IsKeyDown(Keys.F11)) ToggleFullscreen();
        lastKeys = keys;
    }

    private void ToggleFullscreen()
    {
        resizing = true;
        if (!graphics.IsFullScreen)
        {
            // MatchWindow writes a dragged size into the preferred size, so this remembers the
            // window as the player last left it.
            windowedSize = new Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
            graphics.IsFullScreen = false;
        }
        graphics.ApplyChanges();
        resizing = false;
        UpdateScreen();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e) => MatchWindow();

    /// <summary>
    /// Keeps the back buffer the size the window really has: after a drag of its edge, and after a fullscreen switch
    /// the window system granted differently (or not at all, as with no window manager).
    /// </summary>
    private void MatchWindow()
    {
        if (resizing) return;
        var bounds = Window.ClientBounds;
        var pp = GraphicsDevice.PresentationParameters;
        // A window can report an empty size, for instance when minimised, and no back buffer can
        // be made from that. Equal sizes return early, so the call from each Update normally
        // changes nothing on the device.
        if (bounds.Width <= 0 || bounds.Height <= 0 || (bounds.Width == pp.BackBufferWidth && bounds.Height == pp.BackBufferHeight)) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        resizing = false;
        UpdateScreen();
    }

    /// <summary>
    /// Tells the runtime the back buffer's size, not the window's, as that is the surface Draw
    /// paints.
    /// </summary>
    private void UpdateScreen()
    {
        var pp = GraphicsDevice.PresentationParameters;
        Runtime.Screen.Width = pp.BackBufferWidth;
        Runtime.Screen.Height = pp.BackBufferHeight;
    }

    /// <summary>
    /// Follows the rate the game asks for, with 60 standing in for zero or less; a rate of 30 gives
    /// a step of 33.3 ms. Runs on each update but touches the timer only when the rate has changed.
    /// </summary>
    private void SetFrameRate()
    {
        var rate = Runtime.Clock.TargetFrameRate > 0 ? Runtime.Clock.TargetFrameRate : 60;
        if (rate == frameRate) return;
        frameRate = rate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
    }

    /// <summary>The asked-for size, else 1920×1080 shrunk to fit 90 % of the display with its shape kept.</summary>
    private Point WindowSize()
    {
        if (options.Width is { } w && options.Height is { } h) return new Point(w, h);
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        // The tighter side decides, and the 1 keeps large displays from enlarging the window. On
        // 1366×768 the ratios are about 0.6403 and 0.64, so 0.64 wins and the size is cut to
        // 1228×691.
        var fit = Math.Min(1f, Math.Min(display.Width * 0.9f / DefaultWidth, display.Height * 0.9f / DefaultHeight));
        return new Point((int)(DefaultWidth * fit), (int)(DefaultHeight * fit));
    }
}
