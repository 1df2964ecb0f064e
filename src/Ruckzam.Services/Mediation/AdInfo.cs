namespace Ruckzam.Services.Mediation;

public enum AdFormat { Banner, Interstitial, Rewarded }

/// <summary>What the mediation kit knows of one advertisement. What it does not know is "-".</summary>
public sealed record AdInfo
{
    public const string UNKNOWN = "-";

    public string adType { get; init; } = UNKNOWN;
    public string adUnitId { get; init; } = UNKNOWN;
    public string placement { get; init; } = UNKNOWN;
    public double revenue { get; init; }
    public string precision { get; init; } = UNKNOWN;
    public string network { get; init; } = UNKNOWN;
    public string networkPlacement { get; init; } = UNKNOWN;
    public string dspName { get; init; } = UNKNOWN;
    public string creativeId { get; init; } = UNKNOWN;
    public AdWaterfall waterfall { get; init; } = AdWaterfall.Unknown;
}
