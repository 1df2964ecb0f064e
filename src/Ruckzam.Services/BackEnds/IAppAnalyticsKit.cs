namespace Ruckzam.Services.BackEnds;

public enum DependencyStatus { Available, Unavailable }

/// <summary>An analytics service that knows named events with typed parameters.</summary>
public interface IAppAnalyticsKit
{
    /// <summary>Calls back on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void SetUserProperty(string name, string value);
    void SetCollection(bool enabled);
    void SetUserId(string userId);

    /// <summary>The name holds only letters, digits and underscores. Every value is a string, a long or a double.</summary>
    void LogEvent(string name, Dictionary<string, object> parameters);
}
