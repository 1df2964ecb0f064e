namespace Ruckzam.Services.Hub;

/// <summary>How far the start-up has come, in percent, and the text that the player sees.</summary>
public sealed record LoadingDictionaryValue(float Progress, string Description);

public enum LoadingDictionaryKey
{
    InitializationStart,
    PrivacyStart,
    PrivacyGdprStart,
    PrivacyGdprEnd,
    PrivacyAttStart,
    PrivacyAttEnd,
    PrivacyEnd,
    SocialsStart,
    SocialsEnd,
    QuarixlyticsStart,
    QuarixlyticsEnd,
    RemoteConfigStart,
    RemoteConfigEnd,
    AnalyticsStart,
    AnalyticsEnd,
    AttributionStart,
    AttributionEnd,
    MediationStart,
    MediationEnd,
    InitializationEnd,
}
