namespace Ruckzam.Game.Combat.Stats;

public delegate void StatChangedDelegate<in T>(T oldValue, T newValue);

/// <summary>
/// A number that is (base + constant) × percentage × multiplier, held within bounds. All three modifications add to their
/// term, so each is undone by its negative.
/// </summary>
public abstract class IterativeStat<T> where T : struct, INumber<T>
{
    /// <summary>Raised by every modification, also one that leaves the value as it was.</summary>
    public event StatChangedDelegate<T>? StatChangedEvent;

    protected T baseValue;
    protected float percentage;
    protected float multiplier;
    protected T constant;
    T cachedValue;
    T minValue;
    T maxValue;

    /// <summary>Discards all modifications, silently.</summary>
    public void SetUp(T baseValue, T minValue, T maxValue)
    {
        this.baseValue = baseValue;
        this.minValue = minValue;
        this.maxValue = maxValue;
        constant = T.Zero;
        percentage = 1;
        multiplier = 1;
        cachedValue = CalculateValue();
    }

    public T GetCachedValue() => cachedValue;

    public T GetBaseValue() => baseValue;

    public float GetPercentage() => percentage;

    public float GetMultiplier() => multiplier;

    public T GetConstant() => constant;

    public void ModifyPercentage(float modification)
    {
        percentage += modification;
        Recalculate();
    }

    public void ModifyMultiplier(float modification)
    {
        multiplier += modification;
        Recalculate();
    }

    public void ModifyConstant(T modification)
    {
        DoModifyConstant(modification);
        Recalculate();
    }

    protected abstract T CalculateValue();

    protected T Clamp(T value) => value < minValue ? minValue : value > maxValue ? maxValue : value;

    void DoModifyConstant(T modification) => constant += modification;

    void Recalculate()
    {
        var old = cachedValue;
        cachedValue = CalculateValue();
        StatChangedEvent?.Invoke(old, cachedValue);
    }
}
