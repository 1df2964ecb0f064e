namespace Ruckzam.Services.Telemetry;

/// <summary>A reply of the telemetry service. Properties are matched to JSON keys by name, in any letter case.</summary>
public record QuarixlyticsResponse
{
    /// <summary>Why the request failed. A successful reply may carry one too, which nothing reads.</summary>
    public string? Error { get; init; }
}

public sealed record QuarixlyticsResponseNewSession : QuarixlyticsResponse
{
    public string? GaID { get; init; }
    public string? BuID { get; init; }
    public string? DeID { get; init; }
    public string? GeID { get; init; }

    /// <summary>The session's id.</summary>
    public string? SeID { get; init; }

    /// <summary>The session's number.</summary>
    public int SeNo { get; init; }
}

public sealed record QuarixlyticsResponseHandleRemoteConfig : QuarixlyticsResponse
{
    public bool T { get; init; }
    public string? ExID { get; init; }
    public string? ExIDX { get; init; }

    /// <summary>The remote values by key.</summary>
    public Dictionary<string, object?>? Rc { get; init; }
}

public sealed record QuarixlyticsResponseHandleAttribution : QuarixlyticsResponse;

public sealed record QuarixlyticsResponseCustomEvent : QuarixlyticsResponse;
