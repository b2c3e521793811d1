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

/// <summary>
/// Tells the player, once, that no save could be read, so play starts afresh, and under what name the unreadable one was kept.
/// Without it a player would find the consent card and the tutorial back, and think the progress gone for good.
/// </summary>
public sealed class PanelFreshStart : Component
{
    public required Entity popup;
    public required Label text;

    /// <summary>What the popup says, given the name under which the old save lies.</summary>
    public required Func<string, string> words;

    protected override void Start()
    {
        if (Stage.Store.TakeSetAside() is { } name) Tell(name);
    }

    public void Tell(string setAside)
    {
        text.Text = words(setAside);
        popup.Show();
    }
}
