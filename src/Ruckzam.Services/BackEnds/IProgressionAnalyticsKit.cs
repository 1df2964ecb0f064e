namespace Ruckzam.Services.BackEnds;

public enum ProgressionStatus { Undefined, Start, Complete, Fail }

/// <summary>An analytics service that knows progression events and design events.</summary>
public interface IProgressionAnalyticsKit
{
    /// <summary>Switches the reports of errors and frame rates that the kit makes on its own.</summary>
    void SetAutomaticReports(bool enabled);

    void SetEventSubmission(bool enabled);
    void SetCustomUserId(string userId);
    void Initialize();
    void SendProgressionEvent(ProgressionStatus status, string first, string? second);

    /// <summary>The id is made of parts separated by colons.</summary>
    void SendDesignEvent(string eventId, float? value);
}
