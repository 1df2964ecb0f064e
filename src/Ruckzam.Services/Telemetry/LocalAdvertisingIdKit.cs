namespace Ruckzam.Services.Telemetry;

/// <summary>A desktop has no advertising id, and so no setting that limits its use.</summary>
public sealed class LocalAdvertisingIdKit : IAdvertisingIdKit
{
    public bool IsTrackingLimited() => false;

    public string? GetAdvertisingId() => null;
}
