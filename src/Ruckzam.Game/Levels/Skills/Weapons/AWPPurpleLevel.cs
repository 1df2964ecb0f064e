/*
 * Counts the lightning strikes announced by the AWPBlueLevel beside it and sets that skill's
 * damageMultiplier from inside the event, which is raised before the damage is worked out, so the
 * value applies to the very strike being announced.
 */
namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Every so many strikes of the <see cref="AWPBlueLevel"/> beside it are doubled and refill ammunition.</summary>
public sealed class AWPPurpleLevel : BaseSpecialSkill
{
    public required int maxHitCount;
    public required int refillAmmoCount;

    private AWPBlueLevel? awpBlueLevel;
    private int hitCount;

    protected override void OnStart()
    {
        awpBlueLevel = Node.Parent!.FindInChildren<AWPBlueLevel>();
        awpBlueLevel?.AwpBlueSkillDamageGivenEvent += OnAwpBlueSkillDamageGivenEvent;
    }

    private void OnAwpBlueSkillDamageGivenEvent()
    {
        var isCharged = ++hitCount >= maxHitCount;
        // With maxHitCount 3, strikes run at 1, 1 and 2; the next strike puts the multiplier back
        // to 1.
        awpBlueLevel!.damageMultiplier = isCharged ? 2 : 1;
        if (!isCharged) return;

        hitCount = 0;
        Hero.characterRangedAttack.RefillAmmo(refillAmmoCount);
    }
}
