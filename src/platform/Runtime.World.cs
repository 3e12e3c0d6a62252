using PictureHunt.Platform.Audio;
using PictureHunt.Platform.Physics;
using PictureHunt.Platform.Rendering;

namespace PictureHunt.Platform;

public sealed partial class Runtime
{
    private SpriteLibrary? sprites;
    private AudioClipLibrary? audioClips;
    private PhysicsWorld? physics;
    private IAudioOutput audioOutput = new SilentAudioOutput();

    /// <summary>Folder that asset paths ("items/Apple.png", "sounds/find.wav") are relative to.</summary>
    public string AssetsRoot { get; set; } = "assets";

    public SpriteLibrary Sprites => sprites ??= new SpriteLibrary(() => AssetsRoot, Log);

    public AudioClipLibrary AudioClips => audioClips ??= new AudioClipLibrary(() => AssetsRoot, Log);

    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>Where audio sources send their voices; silent until the host sets its own.</summary>
    public IAudioOutput AudioOutput
    {
        get => audioOutput;
        set => audioOutput = value ?? new SilentAudioOutput();
    }
}
