namespace Ragtag.Game.Core;

// The remote values and the two capping timers.
public sealed partial class GameController
{
    private void StartAds() => RootManager.Instance.isCapInter = true;
}
