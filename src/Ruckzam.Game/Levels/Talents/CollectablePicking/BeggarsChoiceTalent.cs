/*
 * Changes the pick-up range once, then rolls for a refill on each XP pickup.
 */
namespace Ruckzam.Game.Levels.Talents.CollectablePicking;

/// <summary>Every gem may refill some ammunition.</summary>
public sealed class BeggarsChoiceTalent : BaseTalent
{
    public required float collectRangeModification;
    public required int ammoRefillAmount;

    /// <summary>From 0 to 1.</summary>
    public required float ammoRefillChance;

    public override void Apply()
    {
        Data.pickUpRange.ModifyPercentage(collectRangeModification);
        Hero.characterInteraction.XPCollectedEvent += _ =>
        {
            // A chance of 0.25 refills on about one gem in four, whereas CampFireTalent counts its
            // chance up to 100.
            if (Rng.Range(0f, 1f) <= ammoRefillChance) Weapon.RefillAmmo(ammoRefillAmount);
        };
    }
}
