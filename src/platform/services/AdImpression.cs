/*
 * Carries the details of one paid impression to listeners of the ad service's Paid event; the
 * format and the init-only details stay null when not given.
 */
namespace Jigsaw.Platform;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(string? Format, double Revenue)
{
    public const string BannerFormat = "BANNER";
    public const string InterstitialFormat = "INTER";
    public const string RewardedFormat = "REWARDED";

    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? RevenuePrecision { get; init; }
    public string? AdUnitIdentifier { get; init; }
    public string? Placement { get; init; }
}
