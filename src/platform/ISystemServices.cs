namespace PictureHunt.Platform;

/// <summary>What the operating system does for the game.</summary>
public interface ISystemServices
{
    bool IsInternetReachable();

    /// <summary>Hands an address to the system opener as a single argument, never through a shell.</summary>
    void OpenAddress(string address);

    void Quit();
}
