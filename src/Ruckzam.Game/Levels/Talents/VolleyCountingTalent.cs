/*
 * Counts the weapon's volleys and hands the target position of each due one to the subclass; with
 * NeededShots at 3, volleys 3, 6 and 9 act.
 */
namespace Ruckzam.Game.Levels.Talents;

/// <summary>Acts on every so many volleys.</summary>
public abstract class VolleyCountingTalent : BaseTalent
{
    private int projectileCounter;

    protected abstract int NeededShots { get; }

    public override void Apply() => Weapon.ProjectileShotEvent += (_, targetPos) =>
    {
        if (++projectileCounter < NeededShots) return;
        projectileCounter = 0;
        Act(targetPos);
    };

    protected abstract void Act(Vector3 targetPos);
}
