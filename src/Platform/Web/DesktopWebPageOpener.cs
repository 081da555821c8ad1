using System.Diagnostics;

namespace Platform.Web;

/// <summary>
/// Opens pages with the desktop's own opener. Only http and https addresses are passed on, and always as a single
/// argument, so an address can never change what command runs.
/// </summary>
public sealed class DesktopWebPageOpener(Action<string> reportFailure) : IWebPageOpener
{
    /// <inheritdoc />
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            reportFailure($"Not opening '{address}': only http and https pages are opened.");
            return;
        }

        try
        {
            using var process = Process.Start(StartInfoFor(uri.AbsoluteUri));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            reportFailure($"Could not open '{uri.AbsoluteUri}': {e.Message}");
        }
    }

    private static ProcessStartInfo StartInfoFor(string address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }
}
