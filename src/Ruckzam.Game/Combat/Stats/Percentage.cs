namespace Ruckzam.Game.Combat.Stats;

/// <summary>A chance or a share, from 0 to 100.</summary>
public readonly record struct Percentage(float percentage)
{
    public static readonly Percentage oneHundred = new(100);

    public float Calculate(float num) => percentage / 100 * num;

    public bool RollRandom() => Rng.Range(0f, 100f) < percentage;
}
