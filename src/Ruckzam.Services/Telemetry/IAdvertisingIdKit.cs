namespace Ruckzam.Services.Telemetry;

/// <summary>The device's advertising-identifier service. Either question may fail.</summary>
public interface IAdvertisingIdKit
{
    bool IsTrackingLimited();

    string? GetAdvertisingId();
}
