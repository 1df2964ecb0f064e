namespace Ruckzam.Services.Mediation;

/// <summary>Why an advertisement could not be loaded or displayed.</summary>
public sealed record AdError(string code, string description, AdWaterfall? waterfall = null)
{
    public override string ToString() => $"{code} : {description}";
}
