namespace Ruckzam.Game.Combat.Stats;

/// <summary>A count that is changed in place. It may leave its bounds; only what is read is held within them.</summary>
public sealed class AbsoluteStat
{
    int baseValue;
    int minValue;
    int maxValue;

    public void SetUp(int initialValue, int minValue, int maxValue)
    {
        baseValue = initialValue;
        this.minValue = minValue;
        this.maxValue = maxValue;
    }

    public int GetValue() => baseValue < minValue ? minValue : Math.Min(baseValue, maxValue);

    public void ModifyConstant(int modification) => ChangeTo(baseValue + modification);

    /// <summary>Multiplies, unlike its namesake on the other stats, and drops the fraction.</summary>
    public void ModifyMultiplier(float modification) => ChangeTo((int)(baseValue * modification));

    void ChangeTo(int value)
    {
        if (baseValue < 0)
            Log.Warning("baseValue is negative!");
        baseValue = value;
    }
}
