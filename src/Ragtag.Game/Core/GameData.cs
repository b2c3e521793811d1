using System.Runtime.CompilerServices;

namespace Ragtag.Game.Core;

/// <summary>The stored settings and progress. Each property's name is its key in the save, so none may be renamed.</summary>
public static class GameData
{
    public static bool Sound { get => Get(fallback: 1) == 1; set => Set(value ? 1 : 0); }

    /// <summary>1 once the sandbox tutorial is done.</summary>
    public static int Tutorial { get => Get(); set => Set(value); }

    /// <summary>1 once the new-item badges have been seen.</summary>
    public static int NewItem { get => Get(); set => Set(value); }

    /// <summary>1 once this launch has made the native item views.</summary>
    public static int NumberNative { get => Get(); set => Set(value); }

    /// <summary>1 once the endless mode's tower hint has been shown.</summary>
    public static int HandTower { get => Get(); set => Set(value); }
    public static int MapIndex { get => Get(); set => Set(value); }

    /// <summary>The chosen campaign level, from 0.</summary>
    public static int IndexLevel { get => Get(); set => Set(value); }

    /// <summary>The highest campaign level opened, from 0.</summary>
    public static int IndexLevelCurrent { get => Get(); set => Set(value); }
    public static int Coin { get => Get(); set => Set(value); }
    public static int CoinEndless { get => Get(); set => Set(value); }

    /// <summary>The interstitial cap in seconds.</summary>
    public static int TimeHintHand { get => Get(); set => Set(value); }

    /// <summary>Seconds before the collapsible native ad comes back.</summary>
    public static int TimeBanner { get => Get(); set => Set(value); }

    /// <summary>1 when the collapsible native ad may show.</summary>
    public static int IsCollap { get => Get(); set => Set(value); }

    /// <summary>0 when the banner is to be requested.</summary>
    public static int IsBanner { get => Get(); set => Set(value); }

    private static int Get(int fallback = 0, [CallerMemberName] string key = "") => UtilGame.GetDataInt(key, fallback);
    private static void Set(int value, [CallerMemberName] string key = "") => UtilGame.SetDataInt(key, value);
}
