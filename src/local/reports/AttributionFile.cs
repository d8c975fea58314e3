namespace Jigsaw.Local;

/// <summary>Ad-revenue reports that stay in the data folder. Nothing is written for a player who declined.</summary>
public sealed class AttributionFile : IAttributionService
{
    public const string Name = "reports/attribution.jsonl";

    private readonly JsonLinesFile file = new(Name);

    public void Report(AdRevenueReport report)
    {
        if (!LocalConsent.WasDeclined)
            file.Append(report);
    }
}
