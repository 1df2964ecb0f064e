namespace Ruckzam.Game.Levels.Talents.Shock;

/// <summary>Kills by the shock wave raise the hero's maximum health. A resume keeps the stacks, not the kills.</summary>
public sealed class ShockingDisclosureTalent : BaseTalent
{
    private const string STACK_COUNT_KEY = "ShockingDisclosureTalent_StackCount";

    /// <summary>Kills for one stack.</summary>
    public required int maxDeathCount;
    public required int maxStackCount;

    public override void Apply()
    {
        var stacks = new SavedStacks(STACK_COUNT_KEY, () => Data.maxHealth.ModifyConstant(1));
        if (FindTalent<ParamedicTalent>() is not { } paramedicTalent) return;
        paramedicTalent.ShockWavesEndedEvent += () =>
        {
            while (stacks.Count < Math.Min(maxStackCount, paramedicTalent.killedByShockWavesCount / maxDeathCount)) stacks.Add();
        };
    }
}
