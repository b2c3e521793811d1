namespace Ragtag.Game.Ads;

/// <summary>Shows the consent form for as long as consent is required. Nothing waits for the answer.</summary>
public sealed class GDPRScript : Component
{
    private IConsent Consent => Stage.Service<IConsent>();

    protected override void Start() =>
        Consent.Update(new ConsentRequest(IsUnderAge: false, "EEA", Stage.Settings.ConsentTestDeviceId), UnlessFailed(() =>
        {
            if (Consent.IsFormAvailable) LoadConsentForm();
        }));

    private void LoadConsentForm() => Consent.LoadForm(UnlessFailed(() =>
    {
        if (Consent.IsRequired) Consent.ShowForm(UnlessFailed(LoadConsentForm));
    }));

    private Action<string?> UnlessFailed(Action next) => error =>
    {
        if (error is null) next();
        else Stage.Log.Error(error);
    };
}
