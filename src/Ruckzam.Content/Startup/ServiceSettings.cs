/*
 * Combines four publisher settings with fixed local advertisement unit ids into one configuration
 * object. BootScene reads it for the initializer and ConsentScreen for its notice.
 */
using Ruckzam.Services.Configuration;

namespace Ruckzam.Content.Startup;

/// <summary>The services' configuration. What a publisher sets comes from settings.json.</summary>
public static class ServiceSettings
{
    /// <summary>
    /// The second argument is the default, so telemetry stays off unless the setting turns it on.
    /// </summary>
    private static readonly Setting<bool> telemetryEnabled = new("telemetryEnabled", false);
    private static readonly Setting<string> telemetryGameId = new("telemetryGameId", "");
    private static readonly Setting<string> telemetryApiHost = new("telemetryApiHost", "");
    private static readonly Setting<string> telemetryEventHost = new("telemetryEventHost", "");

    /// <summary>
    /// Returns a new object per call; changing one does not affect another caller's.
    /// </summary>
    public static QuarixConfigObject Read() => new()
    {
        quarixlytics_isEnabled = telemetryEnabled.Value,
        quarixlytics_gameId = telemetryGameId.Value,
        quarixlytics_apiHost = telemetryApiHost.Value,
        quarixlytics_eventHost = telemetryEventHost.Value,
        mediation_adUnitAndroidBanner = "local-banner",
        mediation_adUnitAndroidInterstitial = "local-interstitial",
        mediation_adUnitAndroidRewarded = "local-rewarded",
    };
}
