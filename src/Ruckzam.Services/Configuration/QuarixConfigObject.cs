/*
 * Holds the switches, hosts and, through its base class, the service identifiers. ToQuarixConfig
 * and FromQuarixConfig carry four of the switches and the inherited identifiers across; the game
 * id, the hosts, the debug switches and attribution_getConversionData stay behind. A new switch
 * that should travel has to be added to both methods by hand, whereas a new identifier in the base
 * class travels by itself.
 */
namespace Ruckzam.Services.Configuration;

/// <summary>The services layer's settings. The running game only reads them; the methods serve authoring.</summary>
public sealed class QuarixConfigObject : ServiceIdentifiers
{
    public string quarixlytics_gameId { get; set; } = "";
    public string quarixlytics_apiHost { get; set; } = "";
    public string quarixlytics_eventHost { get; set; } = "";
    public bool quarixlytics_isEnabled { get; set; }
    public bool quarixlytics_debugMode { get; set; }
    public bool consent_isGeoRuleset { get; set; }
    public bool consent_debugMode { get; set; }
    public bool attribution2_debugMode { get; set; }
    public bool attribution_getConversionData { get; set; } = true;
    public bool attribution_debugMode { get; set; }
    public bool mediation2_enableAdNetwork { get; set; }
    public bool mediation_enableAdNetwork { get; set; }

    public void SetQuarixlyticsGameId(string gameId) => quarixlytics_gameId = gameId;

    public QuarixConfig ToQuarixConfig()
    {
        var config = new QuarixConfig
        {
            quarixlytics_isEnabled = quarixlytics_isEnabled,
            consent_isGeoRuleset = consent_isGeoRuleset,
            mediation2_enableAdNetwork = mediation2_enableAdNetwork,
            mediation_enableAdNetwork = mediation_enableAdNetwork,
        };
        CopyIdentifiers(from: this, to: config);
        return config;
    }

    public void FromQuarixConfig(QuarixConfig config)
    {
        // The config's switches are nullable, and one left unset turns the setting off here
        // instead of keeping its old value.
        quarixlytics_isEnabled = config.quarixlytics_isEnabled ?? false;
        consent_isGeoRuleset = config.consent_isGeoRuleset ?? false;
        mediation2_enableAdNetwork = config.mediation2_enableAdNetwork ?? false;
        mediation_enableAdNetwork = config.mediation_enableAdNetwork ?? false;
        CopyIdentifiers(from: config, to: this);
    }

    /// <summary>Empties the game id and every setting that a <see cref="QuarixConfig"/> carries.</summary>
    public void Clear()
    {
        quarixlytics_gameId = "";
        // A new config has null switches and default identifiers, so copying it in resets them.
        // The hosts, the debug switches and attribution_getConversionData keep their values.
        FromQuarixConfig(new QuarixConfig());
    }
}
