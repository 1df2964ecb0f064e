namespace Ruckzam.Game.Core.Blending;

/// <summary>A value that chases a target. Its owner sets the target at will and blends once a frame.</summary>
public abstract class BaseBlendable<T> where T : struct
{
    public T currentValue;
    public T targetValue;

    /// <summary>The rate of approach, per second.</summary>
    public float smoothing;

    public bool useUnscaledTime;

    public void Blend(float multiplier = 1)
    {
        if (smoothing < 0) smoothing = 0;
        DoBlend((useUnscaledTime ? Time.RealDelta : Time.Delta) * multiplier);
    }

    protected abstract void DoBlend(float dt);
}
