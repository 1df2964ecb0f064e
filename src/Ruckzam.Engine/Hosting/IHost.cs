namespace Ruckzam.Engine.Hosting;

/// <summary>All that the game learns from outside, beside input and the length of each frame.</summary>
public interface IHost
{
    /// <summary>The local calendar time.</summary>
    DateTime Now { get; }

    int Seed { get; }

    string DataFolder { get; }

    string SettingsFile { get; }

    /// <summary>True only for the demonstration scenes, never in the game.</summary>
    bool IsEditor { get; }

    IDevice Device { get; }
}
