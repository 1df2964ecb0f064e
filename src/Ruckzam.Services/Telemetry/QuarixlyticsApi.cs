/*
 * Builds the JSON bodies of the telemetry requests and posts them. Each request method lists its
 * fields for Body, which turns them into UTF-8 bytes, and passes these to HttpPost with a route,
 * the caller's callbacks and a time-out. Custom events go to the event host, the other three
 * requests to the API host. NewSession describes the app and device in full; the later requests
 * identify themselves by the identifiers from its reply.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;
using Ruckzam.Services.Lifecycle;

namespace Ruckzam.Services.Telemetry;

/// <summary>
/// The four requests of the telemetry service. Each is a routine that builds its body when it starts and ends in exactly
/// one callback. Every value in a body is a string or null; structured data travels as JSON text in "event_data".
/// </summary>
public static partial class QuarixlyticsApi
{
    /// <summary>
    /// Routes start with a slash and are appended directly to a base URL, which ends in the port.
    /// </summary>
    public const string RouteNameNewSession = "/v1/newSession";
    public const string RouteNameHandleRemoteConfig = "/v1/handleRemoteConfig";
    public const string RouteNameHandleAttribution = "/v1/handleAttribution";
    public const string RouteNameCustomEvent = "/v1/customEvent";
    public const int PORT = 8443;

    // Only the two requests that hold up the boot have a time-out.
    private const int BOOT_TIMEOUT_SECONDS = 10;
    private const int NO_TIMEOUT = 0;

    /// <summary>
    /// The scheme and port are added here, so the configured host must contain neither. The config
    /// is read on each access.
    /// </summary>
    public static string BaseURLAPI => $"https://{Quarix.QuarixConfigObject.quarixlytics_apiHost}:{PORT}";

    public static string BaseURLEvent => $"https://{Quarix.QuarixConfigObject.quarixlytics_eventHost}:{PORT}";

    public static IEnumerator<Wait> NewSession(SessionFacts facts, bool firstOpen,
        Action<QuarixlyticsResponseNewSession>? callbackSuccess, Action<QuarixlyticsResponse>? callbackError)
    {
        // This object becomes text inside the outer JSON, so the service must parse "event_data" a
        // second time to reach appStatus.
        var status = new Dictionary<string, string> { ["appStatus"] = firstOpen ? "first_open" : "re_open" };
        var body = Body(
            ("event_name", $"{QuarixEventLabels.Quarix_App}:New_Session"),
            ("event_data", JsonText.Write(status)),
            ("game_id", facts.gameId),
            ("platform", facts.platform),
            ("build_version", facts.buildVersion),
            ("company_name", facts.companyName),
            ("product_name", facts.productName),
            ("identifier", facts.identifier),
            ("build_guid", facts.buildGuid),
            ("engine_version", facts.engineVersion),
            ("device_unique_identifier", facts.deviceUniqueIdentifier),
            ("advertising_tracking_enabled", facts.advertisingTrackingEnabled),
            ("advertising_id", facts.advertisingId),
            ("installer_name", facts.installerName),
            ("system_language", facts.systemLanguage),
            ("device_model", facts.deviceModel),
            ("device_name", facts.deviceName),
            ("operating_system", facts.operatingSystem),
            ("system_memory_size", facts.systemMemorySize),
            ("processor_count", facts.processorCount),
            ("processor_frequency", facts.processorFrequency),
            ("processor_type", facts.processorType),
            ("graphics_device_name", facts.graphicsDeviceName),
            ("graphics_device_type", facts.graphicsDeviceType),
            ("graphics_device_vendor", facts.graphicsDeviceVendor),
            ("graphics_device_version", facts.graphicsDeviceVersion),
            ("graphics_memory_size", facts.graphicsMemorySize),
            ("graphics_multi_threaded", facts.graphicsMultiThreaded),
            ("graphics_shader_level", facts.graphicsShaderLevel));
        // This method has no yield of its own: the body is built during the call, and only the
        // posting waits until the returned routine runs. HandleRemoteConfig works the same way.
        return HttpPost(BaseURLAPI + RouteNameNewSession, body, callbackSuccess, callbackError, BOOT_TIMEOUT_SECONDS);
    }

    public static IEnumerator<Wait> HandleRemoteConfig(QuarixlyticsResponseNewSession session, string platform, string buildVersion,
        Action<QuarixlyticsResponseHandleRemoteConfig>? callbackSuccess, Action<QuarixlyticsResponse>? callbackError)
    {
        // All six identifiers of the session go along here, whereas the attribution and custom
        // event requests send only some of them.
        var body = Body(("gaid", session.GaID), ("buid", session.BuID), ("deid", session.DeID), ("geid", session.GeID),
            ("seid", session.SeID), ("seno", session.SeNo), ("platform", platform), ("build_version", buildVersion));
        return HttpPost(BaseURLAPI + RouteNameHandleRemoteConfig, body, callbackSuccess, callbackError, BOOT_TIMEOUT_SECONDS);
    }

    public static IEnumerator<Wait> HandleAttribution(QuarixlyticsResponseNewSession session, Dictionary<string, object?> eventData,
        Action<QuarixlyticsResponseHandleAttribution>? callbackSuccess, Action<QuarixlyticsResponse>? callbackError)
    {
        // Because this method yields, nothing here runs until the routine takes its first step,
        // and changes made to eventData before then are still sent. The session's properties
        // cannot change after creation, so the identifiers are those of the session passed in. No
        // play time is added, unlike in CustomEvent.
        var body = Body(("gaid", session.GaID), ("buid", session.BuID), ("deid", session.DeID), ("seid", session.SeID),
            ("event_name", $"{QuarixEventLabels.Quarix_UA}:Attribution"), ("event_data", JsonText.Write(eventData)));
        yield return Wait.For(HttpPost(BaseURLAPI + RouteNameHandleAttribution, body, callbackSuccess, callbackError, NO_TIMEOUT));
    }

    /// <summary>Adds the play time to the caller's own <paramref name="eventData"/>, unless it holds one.</summary>
    public static IEnumerator<Wait> CustomEvent(
        QuarixlyticsResponseNewSession session, string eventName, Dictionary<string, object?> eventData,
        Action<QuarixlyticsResponseCustomEvent>? callbackSuccess, Action<QuarixlyticsResponse>? callbackError)
    {
        // The play time is read when the routine first runs, not when the event was raised. TryAdd
        // keeps a value the caller has already set. The dictionary must not be null, but it may be
        // empty: an event without parameters then carries just this entry.
        eventData.TryAdd("quarixLifetime", QuarixLifetime.TotalPlaytime);
        // The session is identified by two fields only, and the play time must be added before
        // this line, because the dictionary is turned into text here.
        var body = Body(("gaid", session.GaID), ("seid", session.SeID), ("event_name", eventName),
            ("event_data", JsonText.Write(eventData)));
        yield return Wait.For(HttpPost(BaseURLEvent + RouteNameCustomEvent, body, callbackSuccess, callbackError, NO_TIMEOUT));
    }

    /// <summary>
    /// Strings and nulls pass unchanged; any other value becomes its JSON text, so a processor
    /// count of 8 is sent as "8" and true as "true". Strings are left out of that step because
    /// writing them as JSON would wrap them in a second pair of quotes. A repeated key makes
    /// ToDictionary throw.
    /// </summary>
    private static byte[] Body(params (string key, object? value)[] fields) => System.Text.Encoding.UTF8.GetBytes(JsonText.Write(
        fields.ToDictionary(field => field.key,
            field => field.value is null or string ? field.value : JsonText.Write(field.value))));
}
