using System.Collections.Concurrent;

namespace Ragtag.Game.Core;

/// <summary>Access to the stored values. Every write is saved at once.</summary>
public static class UtilGame
{
    // Every shot reads the sound switch, and should not build a string to do so.
    private static readonly ConcurrentDictionary<(string Key, string Child, string Application), string> StoredKeys = new();

    public static int GetDataInt(string key, int fallback, string child = "none") => Stage.Current.Store.Get(StoredKey(key, child), fallback);

    public static void SetDataInt(string key, int value, string child = "none")
    {
        Stage.Current.Store.Set(StoredKey(key, child), value);
        Stage.Current.Store.Save();
    }

    public static bool IsConnectionNetwork() => Stage.Current.Device.IsNetworkReachable;

    private static string StoredKey(string key, string child) =>
        StoredKeys.GetOrAdd((key, child, Stage.Current.Settings.ApplicationId), static k => $"{k.Key}_{k.Child}_{k.Application}");
}
