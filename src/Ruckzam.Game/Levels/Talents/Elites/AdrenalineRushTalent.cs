/*
 * Changes damage against elites and bosses once, then adds a damage stack and plays an effect
 * whenever one of them dies.
 */
namespace Ruckzam.Game.Levels.Talents.Elites;

/// <summary>Every elite or boss that dies raises the hero's damage for good.</summary>
public sealed class AdrenalineRushTalent : BaseTalent
{
    private const string STACK_SAVE_NAME = "AdrenalineRush_StackCount";

    public required float uniqueDamageModification;
    public required float damagePerUniqueModification;

    public override void Apply()
    {
        Data.uniqueUnitDamageMultiplier.ModifyPercentage(uniqueDamageModification);
        // The callback is the worth of a single stack, a percentage change to general damage.
        var damageBuffStacks = new SavedStacks(STACK_SAVE_NAME, () => Data.damage.ModifyPercentage(damagePerUniqueModification));
        Enemies.AnExclusiveAiDiedEvent += _ =>
        {
            damageBuffStacks.Add();
            OwnEffect.Play();
        };
    }
}
