namespace Ragtag.Game.Screens;

/// <summary>A notice that hides itself a second after it is shown.</summary>
public class PanelLimitHuman : Component
{
    protected override void OnShown() => After(1, Entity.Hide);
}

/// <summary>The brief notice that a video needs a connection.</summary>
public sealed class PanelNotInternet : PanelLimitHuman;

/// <summary>The popup that stays for as long as the device is offline.</summary>
public sealed class PanelNoInternet : Component
{
    public void Btn_Okey()
    {
        if (UtilGame.IsConnectionNetwork()) Entity.Hide();
        else SettinWifi();
    }

    private void SettinWifi()
    {
        try
        {
            Stage.Device.OpenWifiSettings();
        }
        catch (Exception error)
        {
            Stage.Log.Error($"The Wi-Fi settings could not be opened: {error.Message}");
        }
    }
}
