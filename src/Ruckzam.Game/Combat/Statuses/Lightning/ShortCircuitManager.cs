/*
 * Deals one lightning strike at a time: StrikeLightning scales the damage, places the effect,
 * hurts the target and announces it. Its result lets ShortCircuitHelper count the strikes that
 * landed.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses.Lightning;

/// <summary>Strikes enemies with lightning.</summary>
public sealed class ShortCircuitManager : MonoSingleton<ShortCircuitManager>
{
    public event Action<AIUnitController>? LightningLaunchedEvent;

    /// <summary>Raised just before the killing strike.</summary>
    public event Action? AiKilledByLightningEvent;

    public required PoolRecipe lightningEffectRecipe;

    public readonly FloatStat shortCircuitMultiplier = new();

    /// <summary>Returns false, and does nothing, if the target is dead.</summary>
    public bool StrikeLightning(AIUnitController target, float damageMultiplier)
    {
        if (!target.IsTargetValid())
            return false;

        // A strike of 0.5 with a shortCircuitMultiplier of 1.2, hero damage 100 and a lightning
        // stat of 1 deals 60.
        var multiplier = damageMultiplier * shortCircuitMultiplier.GetCachedValue();
        var amount = CharacterDataHelper.GetLightningDamage(multiplier, Percentage.oneHundred);
        lightningEffectRecipe.Request().Node.Position = target.Node.Position;
        if (amount >= target.currentHealth)
            InvokeKilledByLightningEvent();
        target.TakeDamage(amount);
        // Raised after the damage, so the target may already be dead when listeners get it.
        LightningLaunchedEvent?.Invoke(target);
        return true;
    }

    public void InvokeKilledByLightningEvent() => AiKilledByLightningEvent?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set up on creation because a FloatStat reads 0 until then, which would make strikes deal
        // nothing.
        shortCircuitMultiplier.SetUp(1, 0, 9999);
    }
}
