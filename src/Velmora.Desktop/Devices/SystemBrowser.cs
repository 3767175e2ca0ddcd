using System.ComponentModel;
using System.Diagnostics;
using Platform;

namespace Velmora.Desktop.Devices;

/// <summary>Hands a web address to the player's browser, as one argument that no shell ever sees.</summary>
internal static class SystemBrowser
{
    /// <returns>False when no browser could be started.</returns>
    public static bool Open(Uri address)
    {
        var url = address.AbsoluteUri;
        ProcessStartInfo command = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", url])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
        try
        {
            Process.Start(command)?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started for {url}: {exception.Message}");
            return false;
        }
    }
}
