namespace Ruckzam.Game.Levels.Talents.Shock;

/// <summary>Kills by the shock wave heal the hero.</summary>
public sealed class DefibrillatorTalent : BaseTalent
{
    /// <summary>Kills for one point of health.</summary>
    public required int maxDeathCount;

    private int currentStackCount;

    public override void Apply()
    {
        if (FindTalent<ParamedicTalent>() is not { } paramedicTalent) return;
        paramedicTalent.ShockWavesEndedEvent += () =>
        {
            for (; currentStackCount < paramedicTalent.killedByShockWavesCount / maxDeathCount; currentStackCount++)
                Hero.characterUnitController.HealHealth(1);
        };
    }
}
