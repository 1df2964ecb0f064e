/*
 * Flattens an advertisement into name and value pairs, one of which holds a nested map from
 * network to latency.
 */
namespace Ruckzam.Services.Mediation;

/// <summary>A displayed or paid advertisement, for telemetry. The platform is the mediation service's tag.</summary>
public sealed record AdImpressionReport(string platform, AdInfo ad)
{
    public (string name, object? value)[] ToParameters()
    {
        var latencyNetwork = new Dictionary<string, long>();
        foreach (var response in ad.waterfall.responses.Where(response => response.loaded))
        {
            // The indexer lets a network occur twice, where Add would throw, and the later loaded
            // response wins. With A loaded at 120, B not loaded and A loaded at 80, the map holds
            // only A = 80.
            latencyNetwork[response.network] = response.latency;
        }

        return
        [
            ("platform", platform), ("adType", ad.adType), ("adUnitId", ad.adUnitId), ("placement", ad.placement),
            ("revenue", ad.revenue), ("precision", ad.precision), ("network", ad.network),
            ("networkPlacement", ad.networkPlacement), ("dspName", ad.dspName), ("creativeId", ad.creativeId),
            ("waterfallName", ad.waterfall.name), ("testName", ad.waterfall.testName), ("latency", ad.waterfall.latency),
            ("latencyNetwork", latencyNetwork),
        ];
    }
}
