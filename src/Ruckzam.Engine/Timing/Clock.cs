namespace Ruckzam.Engine.Timing;

/// <summary>The host's calendar clock. The player can set it back.</summary>
public static class Clock
{
    public static DateTime Now => App.Host.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();
}
