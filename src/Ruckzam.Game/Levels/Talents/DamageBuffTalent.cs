using Ruckzam.Game.Levels.Hud;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>A timed bonus to the hero's damage, which colours his numbers while it lasts.</summary>
public abstract class DamageBuffTalent : TimedBuffTalent, IBuffGiver
{
    protected void ChangeDamage(int sign, float modification)
    {
        Data.damage.ModifyPercentage(sign * modification);
        if (sign > 0) DamageTextManager.instance.AddBuffGiver(this);
        else DamageTextManager.instance.RemoveBuffGiver(this);
    }
}
