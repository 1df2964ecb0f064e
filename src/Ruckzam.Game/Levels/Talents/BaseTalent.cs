using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>An effect on the template of a card. Once applied, it lasts for the rest of the level.</summary>
public abstract class BaseTalent : Component
{
    protected static CharacterDataManager Data => CharacterDataManager.instance;

    protected static CharacterManager Hero => CharacterManager.instance;

    protected static CharacterRangedAttack Weapon => Hero.characterRangedAttack;

    protected static GeneralAIListHolder Enemies => GeneralAIListHolder.instance;

    protected static float AttackRange => Data.attackRange.GetCachedValue();

    /// <summary>For a talent that has one effect among its node's children.</summary>
    protected ParticleEmitter OwnEffect => field ??= Node.GetInChildren<ParticleEmitter>();

    public abstract void Apply();

    protected static T? FindTalent<T>() where T : BaseTalent => CharacterTalentManager.instance.FindTalent<T>();

    protected static void PlayEffect(PoolRecipe effect, AIUnitController at) => effect.Request().Node.Position = at.Node.Position;

    protected static void PlaySound(AudioManager.SoundTag sound) => AudioManager.instance.PlaySoundEffect(sound);

    protected static void DamageAround(AIUnitController center, float radius, float damage)
    {
        using var enemies = Enemies.CopyEnemiesInRange(center.Node.Position, radius);
        foreach (var enemy in enemies) enemy.TakeDamage(damage);
    }

    /// <summary>For an effect that is authored one unit across.</summary>
    protected void PlayOwnEffectOverAttackRange()
    {
        OwnEffect.Node.LocalScale = new Vector3(2 * AttackRange);
        OwnEffect.Play();
    }
}
