namespace Ragtag.Game.Ads;

/// <summary>Reports what an ad earned to the attribution and analytics services, in the form of the service that showed it.</summary>
public static class Revenue
{
    private const string MediationSource = "applovin_max_sdk";

    public static void ReportMediated(AdInfo ad)
    {
        Stage.Current.Service<IAttribution>().Track(new AdRevenue(MediationSource, ad.Revenue, "USD", ad.NetworkName, ad.UnitId, ad.Placement));
        try
        {
            LogImpression(MediationSource, ad.NetworkName, ad.UnitId, ad.Format, ad.Revenue, "USD");
        }
        catch (Exception)
        {
            // The attribution record is the one that counts; a lost event is not worth a fault.
        }
    }

    public static void ReportSecondNetwork(string adName, PaidValue? paid)
    {
        if (paid is null)
        {
            Stage.Current.Log.Error("Banner ad: impression data is null!");
            return;
        }
        double value = paid.Micros / 1_000_000f;
        LogImpression("Admob", "Admob", adName, adName, value, paid.Currency);
        Stage.Current.Service<IAttribution>().Track(new AdRevenue("admob_sdk", value, paid.Currency));
    }

    private static void LogImpression(string platform, string source, string unit, string format, double value, string currency) =>
        Stage.Current.Service<IAnalytics>().LogEvent(
            "ad_impression",
            ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", unit),
            ("ad_format", format), ("value", value), ("currency", currency));
}
