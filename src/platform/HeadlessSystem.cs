namespace PictureHunt.Platform;

/// <summary>System services for tests and bots: reachability is a switch, opened addresses and quits are recorded.</summary>
public sealed class HeadlessSystem : ISystemServices
{
    public bool InternetReachable { get; set; } = true;

    public List<string> OpenedAddresses { get; } = [];

    public int QuitCount { get; private set; }

    public bool IsInternetReachable() => InternetReachable;

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void Quit() => QuitCount++;
}
