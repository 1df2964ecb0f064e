/*
 * Sets the shock wave's multiplier to 1 plus health times damagePer, once at the start and again
 * at each health update; 50 health at 0.01 gives 1.5.
 */
namespace Ruckzam.Game.Levels.Talents.Shock;

/// <summary>The shock wave grows with the hero's current health.</summary>
public sealed class ForceTalent : BaseTalent
{
    public required float damagePer;

    public override void Apply()
    {
        if (FindTalent<ParamedicTalent>() is not { } paramedicTalent) return;
        Strengthen(Hero.characterUnitController.currentHealth);
        Hero.characterUnitController.CurrentHpUpdatedEvent += Strengthen;

        void Strengthen(float currentHp) => paramedicTalent.SetMultiplier(currentHp * damagePer + 1);
    }
}
