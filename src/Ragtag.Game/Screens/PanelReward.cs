namespace Ragtag.Game.Screens;

/// <summary>Unlocks the pressed item for a rewarded video.</summary>
public sealed class PanelReward : Component
{
    public void WatchVideo() { }
}
