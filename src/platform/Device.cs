/*
 * Turns failures of the operating system calls into log lines, so game code can call them without
 * its own try blocks. Calls go through the ISystemServices given at construction, which stays
 * reachable through System.
 */
namespace PictureHunt.Platform;

/// <summary>Reachability, opening addresses and quitting; failures are logged, never thrown at the game.</summary>
public sealed class Device(ISystemServices system, Log log)
{
    public ISystemServices System { get; } = system;

    public bool InternetReachable
    {
        get
        {
            try
            {
                return System.IsInternetReachable();
            }
            catch (Exception e)
            {
                log.Write($"Reachability test failed: {e.Message}");
                return false;
            }
        }
    }

    /// <summary>Opens a web address; only absolute http and https addresses are handed on.</summary>
    public void OpenAddress(string address)
    {
        // A null or relative address fails to parse and ends in the log too; an ftp address parses
        // but fails the scheme test.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Write($"Not opening '{address}': only http and https addresses are opened.");
            return;
        }
        try
        {
            System.OpenAddress(uri.AbsoluteUri);
        }
        catch (Exception e)
        {
            log.Write($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }

    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        // Set before the system call, so the request stands even when that call throws.
        QuitRequested = true;
        try
        {
            System.Quit();
        }
        catch (Exception e)
        {
            log.Write($"Quit failed: {e.Message}");
        }
    }
}
