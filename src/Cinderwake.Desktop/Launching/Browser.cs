using System.ComponentModel;
using System.Diagnostics;

namespace Cinderwake.Desktop;

/// <summary>Opens a page in the system's browser. The address is one argument of the system's own opener; no shell sees it.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"Cannot open {address}: {error.Message}");
        }
    }
}
