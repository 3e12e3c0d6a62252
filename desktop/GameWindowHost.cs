using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PictureHunt.Platform;
using PictureHunt.Platform.Settings;

namespace PictureHunt.Desktop;

/// <summary>The window: steps the runtime once a frame and clears the screen.</summary>
public sealed class GameWindowHost : Game
{
    private readonly Runtime runtime;

    public GameWindowHost()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1920, PreferredBackBufferHeight = 1080 };
        var dataDir = DataFolder.Resolve(null);
        var log = new Log(Path.Combine(dataDir, DataFolder.LogFileName), toStderr: true);
        runtime = new Runtime(new StoredSettings(new SettingsFile(Path.Combine(dataDir, DataFolder.SettingsFileName), log)), log: log);
        runtime.Director.Register("Empty", _ => { });
        runtime.Start("Empty");
        IsFixedTimeStep = true;
    }

    protected override void Update(GameTime gameTime)
    {
        runtime.Update(gameTime.ElapsedGameTime.TotalSeconds);
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(40, 44, 52));
        base.Draw(gameTime);
        runtime.EndFrame();
    }
}
