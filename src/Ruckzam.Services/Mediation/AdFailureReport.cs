/*
 * Flattens a failed display into name and value pairs, joining the ad's own fields with the
 * error's code, description and waterfall.
 */
namespace Ruckzam.Services.Mediation;

/// <summary>An advertisement that failed to display, for telemetry. The platform is the mediation service's tag.</summary>
public sealed record AdFailureReport(string platform, AdInfo ad, AdError error)
{
    public (string name, object? value)[] ToParameters()
    {
        // An error without a waterfall falls back to Unknown, so the three waterfall entries are
        // still present, as "-", "-" and 0.
        var waterfall = error.waterfall ?? AdWaterfall.Unknown;
        return
        [
            ("platform", platform), ("adType", ad.adType), ("adUnitId", ad.adUnitId), ("placement", ad.placement),
            ("network", ad.network), ("networkPlacement", ad.networkPlacement), ("dspName", ad.dspName),
            ("creativeId", ad.creativeId), ("waterfallName", waterfall.name), ("testName", waterfall.testName),
            ("latency", waterfall.latency), ("errorCode", error.code), ("errorDescription", error.description),
        ];
    }
}
