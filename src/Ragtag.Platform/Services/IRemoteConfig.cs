namespace Ragtag.Platform.Services;

public enum FetchStatus { Success, Pending, Throttled, Error }

/// <param name="Time">When the fetch ended or, if it was throttled, when the throttle will.</param>
public sealed record FetchInfo(FetchStatus Status, DateTime Time);

/// <summary>The client of the remote-configuration service. Any thread may use it.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>The active value of a key, else its default, else an empty text.</summary>
    string this[string key] { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> values);
    Task Fetch();

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate();
}
