namespace Ruckzam.Game.Combat.Stats;

/// <summary>Rounds halves to the even neighbour.</summary>
public sealed class IntegerStat : IterativeStat<int>
{
    protected override int CalculateValue() => Clamp(Maths.RoundToInt((baseValue + constant) * percentage * multiplier));
}
