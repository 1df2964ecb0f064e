/*
 * Stands in for an attribution service by turning each call into one log line, with no state
 * beyond its logger.
 */
using Ruckzam.Services.Json;

namespace Ruckzam.Services.Attribution;

/// <summary>Writes what it receives, but for the key, to the log. It knows of no campaign, so it never reports one.</summary>
public sealed class LocalAttributionKit : IAttributionKit
{
    private readonly NamedLogger _logger = new(nameof(LocalAttributionKit));

    /// <summary>
    /// The log tells whether a listener was given, but the listener is not kept, so none of its
    /// callbacks is ever called from here. The key is left out of the line.
    /// </summary>
    public void Initialize(string devKey, string? appId, IConversionDataListener? listener) =>
        _logger.Log($"initialized, conversion data wanted: {listener is not null}");

    public void SetDebugMode(bool enabled) => _logger.Log($"debug mode: {enabled}");

    public void SetCustomerUserId(string userId) => _logger.Log($"user id: {userId}");

    public void AnonymizeUser(bool anonymize) => _logger.Log($"anonymous: {anonymize}");

    public void Start() => _logger.Log("started");

    /// <summary>
    /// The extras are appended as JSON, so the whole report stays in one log entry.
    /// </summary>
    public void LogAdRevenue(string network, string mediation, string currency, double revenue, Dictionary<string, string> extras) =>
        _logger.Log($"ad revenue {JsonText.Number(revenue)} {currency} from {network} through {mediation} {JsonText.Write(extras)}");

    public void LogEvent(InAppEvent kind, Dictionary<string, string> values) =>
        _logger.Log($"event {kind} {JsonText.Write(values)}");

    public void WriteLog(string name, string text) => _logger.Log($"{name}: {text}");
}
