using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents.Frost;

/// <summary>An enemy that dies frozen shatters, and hurts those around it by a share of its own maximum health.</summary>
public sealed class SnowstormTalent : BaseTalent
{
    public required float areaDamageMultiplier;
    public required float areaDamageRadius;
    public required PoolRecipe shatterEffectRecipe;

    public override void Apply() => FrostManager.instance.FrozenEnemyDiedEvent += dead =>
    {
        DamageAround(dead, areaDamageRadius, dead.GetMaxHealth() * areaDamageMultiplier * Data.frostDamageMultiplier.GetCachedValue());
        PlayEffect(shatterEffectRecipe, dead);
        PlaySound(AudioManager.SoundTag.Ice_Shatter);
    };
}
