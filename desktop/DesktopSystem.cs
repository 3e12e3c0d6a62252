using System.Diagnostics;
using System.Net.NetworkInformation;
using PictureHunt.Platform;

namespace PictureHunt.Desktop;

/// <summary>The desktop's reachability, address opener and quit.</summary>
public sealed class DesktopSystem(bool offline, Action quit) : ISystemServices
{
    public bool IsInternetReachable() => !offline && NetworkInterface.GetIsNetworkAvailable();

    public void OpenAddress(string address)
    {
        // The address goes to the opener as one argument: no shell ever sees it.
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        using var process = Process.Start(start);
    }

    public void Quit() => quit();
}
