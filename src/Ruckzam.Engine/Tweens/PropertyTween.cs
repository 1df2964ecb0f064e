/*
 * Drives one value of a scene object: Begin reads where it starts, then each Apply blends from
 * there to the end value and writes the result back.
 */
namespace Ruckzam.Engine.Tweens;

internal sealed class PropertyTween<TTarget, TValue> : Tween where TTarget : SceneObject
{
    private readonly TTarget target;
    private readonly Func<TTarget, TValue> get;
    private readonly Action<TTarget, TValue> set;
    private readonly Func<TValue, TValue, float, TValue> blend;
    private readonly TValue to;
    private TValue from = default!;

    public PropertyTween(TTarget target, Func<TTarget, TValue> get, Action<TTarget, TValue> set, TValue to, float duration,
        Func<TValue, TValue, float, TValue> blend) : base(target, duration) =>
        (this.target, this.get, this.set, this.to, this.blend) = (target, get, set, to, blend);

    /// <summary>
    /// Runs again after Restart but not after a mere Rewind, so loops and sequence cycles keep the
    /// first start value.
    /// </summary>
    private protected override void Begin() => from = get(target);

    /// <summary>
    /// Progress can leave 0 to 1 with the back and elastic eases, and blend receives it as it is.
    /// </summary>
    private protected override void Apply(float progress) => set(target, blend(from, to, progress));
}
