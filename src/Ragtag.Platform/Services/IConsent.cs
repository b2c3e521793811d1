namespace Ragtag.Platform.Services;

public sealed record ConsentRequest(bool IsUnderAge, string DebugGeography, string TestDeviceId);

/// <summary>The client of the consent service. Each step ends on the main thread, with an error text or none.</summary>
public interface IConsent
{
    bool IsFormAvailable { get; }
    bool IsRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);
    void LoadForm(Action<string?> done);
    void ShowForm(Action<string?> dismissed);
}
