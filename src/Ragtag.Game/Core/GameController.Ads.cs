using System.Globalization;

namespace Ragtag.Game.Core;

// The remote values and the two capping timers.
public sealed partial class GameController : IFocusListener
{
    /// <summary>Closes the interstitial cap for the stored delay.</summary>
    public void CappingInter()
    {
        RootManager.Instance.isCapInter = false;
        Run(CountUpTo(GameData.TimeHintHand, () =>
        {
            RootManager.Instance.isCapInter = true;
            AdsManager.Instance.LoadInter();
        }));
    }

    /// <summary>Brings the collapsible native ad back after the stored delay.</summary>
    public void CappingBanner() => Run(CountUpTo(GameData.TimeBanner, () => NativeAdmob.Instance.NativeCollapCurrent?.Show()));

    public void OnFocusChanged(bool focused)
    {
        if (focused && Stage.Device.IsMobile) Stage.Log.Error("FOCUS");
    }

    // The count is at 2 straight away, so a limit of 40 is reached after 38 seconds, and one below 2 never.
    private static IEnumerable<Wait> CountUpTo(int limit, Action reached)
    {
        for (int count = 2; count <= limit; count++)
        {
            if (count == limit) reached();
            yield return Wait.Seconds(1);
        }
    }

    private void StartAds()
    {
        RootManager.Instance.isCapInter = true;
        GameData.TimeHintHand = RemoteValue("inter_delay", "AAAAAAAAAAAAA") ?? 40;
        GameData.TimeBanner = RemoteValue("collap_delay", "BBBBBB") ?? 30;
        GameData.IsCollap = RemoteValue("Is_Collap", "ccc") ?? 0;
        GameData.IsBanner = RemoteValue("IsBannerMax", "kk1", missingPrefix: "kk2") ?? 1;
    }

    private int? RemoteValue(string key, string logPrefix, string? missingPrefix = null)
    {
        bool isParsed = int.TryParse(Stage.Service<IRemoteConfig>()[key], CultureInfo.InvariantCulture, out int value);
        Stage.Log.Info($"{(isParsed ? logPrefix : missingPrefix ?? logPrefix)} {value}");
        return isParsed ? value : null;
    }
}
