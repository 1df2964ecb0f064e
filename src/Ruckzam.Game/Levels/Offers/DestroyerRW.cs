/*
 * Shows its tile on each WaveEndedEvent, and on reward deals each enemy of the base type damage
 * equal to its current health.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered at the end of every wave: kills the regular enemies.</summary>
public sealed class DestroyerRW : BaseRW
{
    protected override void OnStart() => EnemySpawnManager.instance.waveSpawner.WaveEndedEvent += OnWaveEnded;

    protected override void OnRewardGained()
    {
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Explosion);
        // Walks a copy, since a kill can change the collection of active enemies during the loop.
        foreach (var enemy in GeneralAIListHolder.instance.GetActiveEnemies().ToArray())
        {
            if (enemy.aiType == AIType.Base) enemy.TakeDamage(enemy.currentHealth);
        }
    }

    private void OnWaveEnded() => ShowAndStartTimer();
}
