/*
 * Subscribes to the hero's damage event at its start, and answers each hit that leaves him health
 * with a burst, frost and damage.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Answers a hit on the hero by freezing and hurting all around him.</summary>
public sealed class WhiteJacketPurple : BaseSpecialSkill
{
    public static readonly Percentage DamageShare = new(30);

    public required ParticleEmitter burstParticle;

    public void FreezeAllEnemies()
    {
        burstParticle.Play();
        PlaySound(AudioManager.SoundTag.Skill_Ice_Wave);
        // Worked out once, so each enemy is dealt the same amount.
        var damage = CharacterDataHelper.GetDamage(DamageShare, 1);
        // An attack range of 4 reaches 8 here. The loop walks a copy, so deaths can't disturb it.
        using var enemies = Enemies.CopyEnemiesInRange(Node.Position, 2 * AttackRange);
        foreach (var enemy in enemies)
        {
            FrostManager.instance.GiveFrostStatus(enemy);
            enemy.TakeDamage(damage);
        }
    }

    protected override void OnStart() => Hero.characterUnitController.DamageTakenEvent += (health, _, _) =>
    {
        if (health > 0) FreezeAllEnemies();
    };
}
