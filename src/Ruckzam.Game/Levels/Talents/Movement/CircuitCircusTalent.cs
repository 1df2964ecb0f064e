using Ruckzam.Game.Combat.Statuses.Burn;

namespace Ruckzam.Game.Levels.Talents.Movement;

/// <summary>At intervals, sets a random enemy in range on fire.</summary>
public sealed class CircuitCircusTalent : BaseTalent
{
    public required float movementSpeed;

    /// <summary>Seconds between two fires.</summary>
    public required float shortCircuitDuration;

    private IntervalTimer timer;

    public override void Apply() => Data.movementSpeed.ModifyPercentage(movementSpeed);

    protected override void OnUpdate()
    {
        if (timer.Tick(shortCircuitDuration) && Enemies.GetRandomEnemyInRange(Node.Position, AttackRange) is { } enemy)
            BurstManager.instance.GiveBurnStatus(enemy);
    }
}
