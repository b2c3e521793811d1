namespace Ragtag.Game.Screens;

/// <summary>Unlocks the pressed item for a rewarded video.</summary>
public sealed class PanelReward : Component
{
    /// <summary>The lock on the button of each video-locked item.</summary>
    public required IReadOnlyDictionary<Item, Entity> Locks;
    public required Entity panelNotInternet;

    public void WatchVideo()
    {
        if (UtilGame.IsConnectionNetwork()) Videos.Trade("Item", UnlockPressed);
        else panelNotInternet.Show();
    }

    private void UnlockPressed()
    {
        if (GameController.InstanceOrNull?.VideoLocks is not { Pressed: { } item } locks) return;
        locks.Unlock(item);
        Locks.GetValueOrDefault(item)?.Hide();
    }
}
