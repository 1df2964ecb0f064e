namespace Ruckzam.Game.Levels.Talents.Sight;

/// <summary>Widens the hero's ranges. An override calls this too.</summary>
public abstract class SightTalent : BaseTalent
{
    public required float aimRangeModification;
    public required float visibilityRangeModification;

    public override void Apply()
    {
        Data.attackRange.ModifyPercentage(aimRangeModification);
        Data.sightRange.ModifyPercentage(visibilityRangeModification);
    }
}
