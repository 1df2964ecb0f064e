using Ruckzam.Game.Combat.Statuses.Lightning;

namespace Ruckzam.Game.Levels.Talents.Thunder;

/// <summary>Every strike of lightning may refill some ammunition.</summary>
public sealed class HotWireTalent : BaseTalent
{
    public required int ammoRefillAmount;

    /// <summary>From 0 to 1.</summary>
    public required float ammoRefillChance;

    public override void Apply() => ShortCircuitManager.instance.LightningLaunchedEvent += _ =>
    {
        if (Rng.Range(0f, 1f) <= ammoRefillChance) Weapon.RefillAmmo(ammoRefillAmount);
    };
}
