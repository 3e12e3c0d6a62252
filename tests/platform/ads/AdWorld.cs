using PictureHunt.Platform;
using PictureHunt.Platform.Ads;

namespace PictureHunt.Tests.Platform.Ads;

/// <summary>A started empty scene whose runtime uses the given provider, with a spy that notes what it saw each update.</summary>
internal sealed class AdWorld
{
    public AdWorld(IAdsProvider? provider = null)
    {
        if (provider is not null) Runtime.Ads = provider;
        Runtime.Director.Register("S", s => Spy = s.Create("Spy").AddComponent<UpdateSpy>());
        Runtime.Start("S");
        Host.Frame();
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public UpdateSpy Spy { get; private set; } = null!;

    /// <summary>Records, at each of its updates, whether a condition held then.</summary>
    internal sealed class UpdateSpy : Component
    {
        public Func<bool>? Probe { get; set; }

        public List<bool> Seen { get; } = [];

        public override void Update()
        {
            if (Probe is { } p) Seen.Add(p());
        }
    }
}
