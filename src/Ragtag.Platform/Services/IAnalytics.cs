namespace Ragtag.Platform.Services;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>The client of the analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service can run, and answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();
    void SetUserProperty(string name, string value);

    /// <param name="parameters">Texts and numbers, kept in this order.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
