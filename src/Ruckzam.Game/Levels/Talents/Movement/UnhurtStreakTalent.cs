namespace Ruckzam.Game.Levels.Talents.Movement;

/// <summary>Gains a stack for every stretch of time without a hit, and loses them all to one.</summary>
public abstract class UnhurtStreakTalent : BaseTalent
{
    public required float duration;
    public required int maxStackCount;

    private IntervalTimer timer;
    private int currentStackCount;

    public override void Apply() => Hero.characterUnitController.DamageTakenEvent += (_, _, _) =>
    {
        ChangeStacks(-currentStackCount);
        (timer, currentStackCount) = (default, 0);
    };

    /// <param name="count">1 for a new stack; after a hit, the negative of all there were.</param>
    protected abstract void ChangeStacks(int count);

    protected override void OnUpdate()
    {
        if (currentStackCount >= maxStackCount || !timer.Tick(duration)) return;
        currentStackCount++;
        ChangeStacks(1);
    }
}
