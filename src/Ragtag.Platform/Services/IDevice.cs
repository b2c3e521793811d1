namespace Ragtag.Platform.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    bool IsMobile { get; }
    bool IsNetworkReachable { get; }

    void OpenUrl(string url);
    void OpenWifiSettings();
}
