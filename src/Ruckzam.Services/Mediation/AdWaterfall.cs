namespace Ruckzam.Services.Mediation;

/// <summary>The networks that were asked in turn for an advertisement. Latencies are in milliseconds.</summary>
public sealed record AdWaterfall(string name, string testName, long latency, IReadOnlyList<NetworkResponse> responses)
{
    public static readonly AdWaterfall Unknown = new(AdInfo.UNKNOWN, AdInfo.UNKNOWN, 0, []);
}

public sealed record NetworkResponse(string network, bool loaded, long latency);
