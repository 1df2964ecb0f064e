namespace Ruckzam.Game.Levels.Talents.FireRate;

/// <summary>Some volleys use no ammunition, whether or not the hero stands still.</summary>
public sealed class StationaryTalent : BaseTalent
{
    public required float ammoConsumeChanceModification;

    public override void Apply() => Data.ammoConsumeChance.ModifyPercentage(ammoConsumeChanceModification);
}
