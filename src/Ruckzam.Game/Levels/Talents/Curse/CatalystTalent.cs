/*
 * Adds constants to the two stats from which TooMuchOilTalent supplies its curse carriers.
 */
namespace Ruckzam.Game.Levels.Talents.Curse;

/// <summary>Strengthens the curses that are laid from now on.</summary>
public sealed class CatalystTalent : BaseTalent
{
    public required float curseCooldownModification;
    public required float curseDamageMultiplierModification;

    public override void Apply()
    {
        // The curse talent must have been applied earlier; without it this one does nothing.
        if (FindTalent<TooMuchOilTalent>() is not { } curse) return;
        curse.curseCooldownStat.ModifyConstant(curseCooldownModification);
        curse.damageMultiplierStat.ModifyConstant(curseDamageMultiplierModification);
    }
}
