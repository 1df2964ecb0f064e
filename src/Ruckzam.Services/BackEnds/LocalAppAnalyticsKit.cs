/*
 * Logs each setting at once, but events only while collection is switched on.
 */
using Ruckzam.Services.Json;

namespace Ruckzam.Services.BackEnds;

/// <summary>Writes the events that it may collect to the log.</summary>
public sealed class LocalAppAnalyticsKit : IAppAnalyticsKit
{
    private readonly NamedLogger _logger = new(nameof(LocalAppAnalyticsKit));
    private bool _collects;

    /// <summary>
    /// Answers before it returns, so callers must have their state ready beforehand.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Available);

    public void SetUserProperty(string name, string value) => _logger.Log($"{name}: {value}");

    /// <summary>
    /// The assignment sits inside the logged text; removing the log call would also disable the
    /// switch.
    /// </summary>
    public void SetCollection(bool enabled) => _logger.Log($"collection: {_collects = enabled}");

    public void SetUserId(string userId) => _logger.Log($"user id: {userId}");

    public void LogEvent(string name, Dictionary<string, object> parameters)
    {
        if (_collects) _logger.Log($"event {name} {JsonText.Write(parameters)}");
    }
}
