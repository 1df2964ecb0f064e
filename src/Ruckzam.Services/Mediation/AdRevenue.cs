namespace Ruckzam.Services.Mediation;

/// <summary>A paid impression, as the attribution service wants it.</summary>
public sealed record AdRevenue(
    string monetizationNetwork, double eventRevenue, string adType, string adUnitId, string country, string placement,
    string revenueCurrency);
