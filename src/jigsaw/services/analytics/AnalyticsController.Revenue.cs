/*
 * Records what a paid ad impression earned: it adds the amount to a stored lifetime total, then
 * sends one event to the analytics and one report to the attribution service. LogEventAdRevenueSDK
 * runs these steps in order and works out the placement once for both reports. The total is shared
 * through Prefs, and the analytics event reads it back, so it has to be raised first.
 */
using System.Globalization;
using Ombrel.Analytics;
using Pellam;

public static partial class AnalyticsController
{
    /// <summary>
    /// Both the Prefs key of the total and the name of the event's parameter. Changing it would
    /// start the stored total afresh.
    /// </summary>
    private const string LifetimeRevenue = "lifetime_revenue";
    private const string Dollars = "USD";
    private const double MicrosPerDollar = 1_000_000;

    public static float GetLifeTimeRevenue() => Prefs.GetFloat(LifetimeRevenue);

    public static void IncreaseLifeTimeRevenue(float amount) =>
        Prefs.SetFloat(LifetimeRevenue, GetLifeTimeRevenue() + amount);

    /// <summary>Reports a paid impression to the analytics and the attribution service.</summary>
    public static void LogEventAdRevenueSDK(string adUnit, AdImpression? impression)
    {
        // Without an impression neither the total nor the reports are touched.
        if (impression is null)
            return;
        // Comes before TrackRevenue so that the event's total includes this impression: with 1.50
        // stored and 0.02 earned, it reports about 1.52. Only the total is narrowed to float; both
        // reports keep the impression's own figure.
        IncreaseLifeTimeRevenue((float)impression.Revenue);
        string? placement = PlacementOf(impression);
        TrackRevenue(impression, placement);
        AttributeRevenue(impression, placement);
    }

    // A banner has no placement of its own: the last one belongs to some earlier full-screen ad.
    private static string? PlacementOf(AdImpression impression) =>
        impression.Format is AdImpression.InterstitialFormat or AdImpression.RewardedFormat
        && !string.IsNullOrEmpty(AdsManager.LastLocationShowAds)
            ? AdsManager.LastLocationShowAds
            : null;

    private static void TrackRevenue(AdImpression impression, string? placement)
    {
        // Typed later picks each parameter's type from the value's type here. Revenue of 0.0125
        // gives 12500 for valuemicros, sent as a double, while the level is already text: an
        // archivedLevel of 4 goes out as "5".
        Dictionary<string, object?> values = new()
        {
            ["mediation_type"] = Runtime.Get<IAdService>().Name,
            ["ad_unit"] = impression.Format ?? "",
            ["ad_network"] = impression.NetworkName ?? "",
            ["instance_id"] = impression.NetworkPlacement ?? "",
            ["precision"] = impression.RevenuePrecision ?? "",
            ["AdUnitIdentifier"] = impression.AdUnitIdentifier ?? "",
            ["Placement"] = impression.Placement ?? "",
            ["valuemicros"] = impression.Revenue * MicrosPerDollar,
            [Parameter.Amount] = impression.Revenue,
            [Parameter.Currency] = Dollars,
            [Parameter.Level] = (UserProfileData.Ins.archivedLevel + 1).ToString(CultureInfo.InvariantCulture),
            ["level_mode"] = GameManagers.LevelMode,
            [LifetimeRevenue] = GetLifeTimeRevenue(),
        };
        Log.Info("Ad Format:" + impression.Format);
        if (placement is not null)
        {
            // This is the game's own placement from LastLocationShowAds; "Placement" above is the
            // one the impression carries. Without a game placement the key is left out, not sent
            // empty.
            values["param_placement"] = placement;
            Log.Info("Ad Last Location:" + placement);
        }
        AnalyticsService.Track("ad_revenue_sdk", values);
    }

    private static void AttributeRevenue(AdImpression impression, string? placement)
    {
        var mediation = Runtime.Get<IAdService>();
        // Here ad_unit holds the unit's identifier, whereas the analytics event sends the format
        // under that name.
        Dictionary<string, string> details = new()
        {
            ["country"] = mediation.CountryCode,
            ["ad_unit"] = impression.AdUnitIdentifier ?? "",
            ["ad_type"] = impression.Format ?? "",
        };
        if (placement is not null)
            details["placement"] = placement;
        Runtime
            .Get<IAttributionService>()
            .Report(new(impression.NetworkName ?? "", mediation.Name, impression.Revenue, Dollars, details));
    }
}
