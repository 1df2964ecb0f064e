namespace Ruckzam.Services.Performance;

/// <summary>One measured value. A metric that is neither periodic nor frame-based is computed when it is asked for.</summary>
public abstract class PerformanceMetricBase(bool periodic, bool frameBased, float interval)
{
    private readonly bool _usePeriodicCalculation = periodic;
    private readonly bool _useFrameBasedCalculation = frameBased;
    private readonly float _updateInterval = interval;
    private float _timeSinceLastUpdate;
    private object? _cachedValue;
    private float? _cachedNumber;

    /// <summary>The metric's key in a record.</summary>
    public abstract string Key { get; }

    /// <summary>The last computed value; null before the first.</summary>
    public object? CachedValue => _cachedNumber ?? _cachedValue;

    public abstract void Calculate();

    public void Update(float deltaTime)
    {
        if (_useFrameBasedCalculation)
        {
            Calculate();
        }
        else if (_usePeriodicCalculation && (_timeSinceLastUpdate += deltaTime) >= _updateInterval)
        {
            _timeSinceLastUpdate = 0;
            Calculate();
        }
    }

    public bool CalculateOnGetValue() => !_usePeriodicCalculation && !_useFrameBasedCalculation;

    public object? GetValue()
    {
        if (CalculateOnGetValue()) Calculate();
        return CachedValue;
    }

    protected void UpdateCache(object? newValue) => _cachedValue = newValue;

    /// <summary>Kept unboxed, because the frame-based metrics compute a number in every frame.</summary>
    protected void UpdateNumber(float newValue) => _cachedNumber = newValue;
}
