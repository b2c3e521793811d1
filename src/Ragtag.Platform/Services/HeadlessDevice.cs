namespace Ragtag.Platform.Services;

/// <summary>A machine without a player. It only notes what it was asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool IsMobile { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public List<string> Requests { get; } = [];

    public void OpenUrl(string url) => Requests.Add($"open {url}");
    public void OpenWifiSettings() => Requests.Add("wifi settings");
}
