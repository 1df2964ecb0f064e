/*
 * Gives QuarixConfig and QuarixConfigObject one common set of identifier properties, so that
 * CopyIdentifiers can move them between the two types. The copy finds the properties by
 * reflection, which means that a property added here is copied without further code. Switches
 * declared in the derived classes are outside its reach and are copied by QuarixConfigObject
 * itself.
 */
namespace Ruckzam.Services.Configuration;

/// <summary>The ids and keys that the outside services issue. The local kits need none of them.</summary>
public abstract class ServiceIdentifiers
{
    public string consent_settingsId { get; set; } = "";
    public string attribution2_appToken { get; set; } = "";
    public string attribution2_firstLaunchEventToken { get; set; } = "";
    public string attribution_devKey { get; set; } = "";
    public string attribution_iosAppId { get; set; } = "";
    public string mediation2_appKeyAndroid { get; set; } = "";
    public string mediation2_appKeyIos { get; set; } = "";
    public string mediation2_adNetworkAppIdAndroid { get; set; } = "";
    public string mediation2_adNetworkAppIdIos { get; set; } = "";
    public string appAnalytics_servicesJson { get; set; } = "";
    public string appAnalytics_servicesPlist { get; set; } = "";
    public string progressionAnalytics_androidSecretKey { get; set; } = "";
    public string progressionAnalytics_androidGameKey { get; set; } = "";
    public string progressionAnalytics_iosSecretKey { get; set; } = "";
    public string progressionAnalytics_iosGameKey { get; set; } = "";
    public string mediation_adUnitIosRewarded { get; set; } = "";
    public string mediation_adUnitIosInterstitial { get; set; } = "";
    public string mediation_adUnitIosBanner { get; set; } = "";
    public string mediation_adUnitAndroidRewarded { get; set; } = "";
    public string mediation_adUnitAndroidInterstitial { get; set; } = "";
    public string mediation_adUnitAndroidBanner { get; set; } = "";
    public string mediation_sdkKey { get; set; } = "";
    public string mediation_adNetworkAppIdAndroid { get; set; } = "";
    public string mediation_adNetworkAppIdIos { get; set; } = "";
    public string social_appName { get; set; } = "";
    public string social_clientToken { get; set; } = "";
    public string social_appId { get; set; } = "";

    protected static void CopyIdentifiers(ServiceIdentifiers from, ServiceIdentifiers to)
    {
        // The list is taken from the base type, not from the runtime type of either object,
        // because each property must exist on both. A property added here needs a setter, or
        // SetValue throws. Values are overwritten without a check, so an unset identifier in the
        // source also replaces one that is set in the target.
        foreach (var identifier in typeof(ServiceIdentifiers).GetProperties()) identifier.SetValue(to, identifier.GetValue(from));
    }
}
