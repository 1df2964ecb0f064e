/*
 * Logs settings as they arrive, and progression and design events only while submission is
 * switched on.
 */
using Ruckzam.Services.Json;

namespace Ruckzam.Services.BackEnds;

/// <summary>Writes the events that it may submit to the log.</summary>
public sealed class LocalProgressionAnalyticsKit : IProgressionAnalyticsKit
{
    private readonly NamedLogger _logger = new(nameof(LocalProgressionAnalyticsKit));
    private bool _submits;

    public void SetAutomaticReports(bool enabled) => _logger.Log($"automatic reports: {enabled}");

    /// <summary>
    /// The field is set within the logged text, so this line must stay even if the logging goes.
    /// </summary>
    public void SetEventSubmission(bool enabled) => _logger.Log($"event submission: {_submits = enabled}");

    public void SetCustomUserId(string userId) => _logger.Log($"user id: {userId}");

    public void Initialize() => _logger.Log("initialized");

    public void SendProgressionEvent(ProgressionStatus status, string first, string? second)
    {
        // A null second part leaves a trailing space, which TrimEnd removes.
        if (_submits) _logger.Log($"progression {status} {first} {second}".TrimEnd());
    }

    public void SendDesignEvent(string eventId, float? value)
    {
        // Without a value the line ends after the id, so a missing value differs from 0.
        if (_submits) _logger.Log(value is { } number ? $"design {eventId} {JsonText.Number(number)}" : $"design {eventId}");
    }
}
