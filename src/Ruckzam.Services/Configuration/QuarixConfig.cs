namespace Ruckzam.Services.Configuration;

/// <summary>The settings that can be moved in and out of a <see cref="QuarixConfigObject"/>.</summary>
public sealed class QuarixConfig : ServiceIdentifiers
{
    public bool? quarixlytics_isEnabled { get; set; }
    public bool? consent_isGeoRuleset { get; set; }
    public bool? mediation2_enableAdNetwork { get; set; }
    public bool? mediation_enableAdNetwork { get; set; }
}
