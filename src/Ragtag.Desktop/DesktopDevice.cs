/*
 * Answers for the device on a desktop: whether there is a network, and what becomes of requests to
 * open a web address or the Wi-Fi settings. An address that OpenerFor refuses, or an opener that
 * cannot be started, ends as an error in the log.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Ragtag.Desktop;

public sealed class DesktopDevice(Settings settings, Log log) : IDevice
{
    public bool IsMobile => false;

    /// <summary>
    /// Only the System setting asks the computer; otherwise Online alone counts as reachable.
    /// </summary>
    public bool IsNetworkReachable =>
        settings.Network == NetworkSetting.System ? NetworkInterface.GetIsNetworkAvailable() : settings.Network == NetworkSetting.Online;

    /// <summary>How the system's opener would be run, without a shell; null for anything but a web address.</summary>
    public static ProcessStartInfo? OpenerFor(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri])
            : null;

    public void OpenUrl(string url)
    {
        try
        {
            // Dispose only lets go of the process handle, and the opener runs on.
            if (OpenerFor(url) is { } opener) Process.Start(opener)?.Dispose();
            else log.Error($"Refused to open \"{url}\": it is not a web address.");
        }
        catch (Win32Exception error)
        {
            log.Error($"Could not open {url}: {error.Message}");
        }
    }

    public void OpenWifiSettings() => log.Info("A desktop has no android.settings.WIFI_SETTINGS screen to open.");
}
