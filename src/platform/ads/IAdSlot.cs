namespace PictureHunt.Platform.Ads;

/// <summary>The provider's side of one advertisement it was asked to load. Called on the main loop only.</summary>
public interface IAdSlot
{
    void Show();

    /// <summary>Releases the advertisement; nothing more is reported about it.</summary>
    void Destroy();
}
