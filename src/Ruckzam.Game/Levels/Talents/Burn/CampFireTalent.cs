using Ruckzam.Game.Combat.Statuses.Burn;

namespace Ruckzam.Game.Levels.Talents.Burn;

/// <summary>Setting an enemy on fire may heal the hero.</summary>
public sealed class CampFireTalent : BaseTalent
{
    public required int hpRefillAmount;

    /// <summary>From 0 to 100.</summary>
    public required float hpRefillChance;

    public override void Apply() => BurstManager.instance.EnemyGotBurnedEvent += _ =>
    {
        if (Rng.Range(0f, 100f) <= hpRefillChance) Hero.characterUnitController.HealHealth(hpRefillAmount);
    };
}
