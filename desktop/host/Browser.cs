using System.ComponentModel;
using System.Diagnostics;

namespace Cordon.Desktop;

/// <summary>Hands web addresses to the system's browser, as one argument and never through a shell.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        string[] opener = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(opener[0], [.. opener[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Trouble($"The browser could not be opened: {exception.Message}");
        }
    }
}
