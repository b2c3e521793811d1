namespace Ragtag.Platform.Services;

public sealed record AdRevenue(string Source, double Revenue, string Currency, string? Network = null, string? Unit = null, string? Placement = null);

/// <summary>The client of the attribution service.</summary>
public interface IAttribution
{
    void Track(AdRevenue record);
}
