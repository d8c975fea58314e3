/*
 * Hands the revenue of one ad, with its currency and named texts, to attribution.
 */
namespace Jigsaw.Platform;

public sealed record AdRevenueReport(
    string NetworkName,
    string Mediation,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> Parameters
);

public interface IAttributionService
{
    void Report(AdRevenueReport report);
}
