/*
 * Takes requests to burn an enemy, and either adds a stack to the dealer already on it or requests
 * a new one from the pool. burningEnemies holds those alight until their death and drives the
 * shared ambient sound: it starts with the first, grows louder with their number and stops with
 * the last.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses.Burn;

/// <summary>Sets enemies on fire. Burns stack, and last until death.</summary>
public sealed class BurstManager : MonoSingleton<BurstManager>
{
    public event Action<AIUnitController>? EnemyGotBurnedEvent;

    /// <summary>With this many enemies burning the fire is at its loudest.</summary>
    public int maxBurningCountForVolume = 20;
    public required PoolRecipe burstDamageDealer;

    readonly HashSet<BaseUnitController> burningEnemies = [];

    public void GiveBurnStatus(AIUnitController enemy)
    {
        if (!enemy.IsTargetValid())
            return;

        // Checked before the enemy is added, so the sounds start just when the fire goes from none
        // to one.
        if (burningEnemies.Count == 0)
        {
            AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Fire_Enchantment, checkIfSoundIsAlreadyPlaying: true);
            AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.FireAmbiance);
        }

        // Add returns false for an enemy that already burns, which keeps it to one death
        // subscription however many stacks it gets.
        if (burningEnemies.Add(enemy))
        {
            UpdateVolume();
            enemy.UnitDeathEvent += OnUnitDeath;
        }

        if (enemy.Node.FindInChildren<BurstDamageDealer>() is { } dealer)
            dealer.AddStack();
        else
            burstDamageDealer.Request<BurstDamageDealer>()!.Initilize(enemy);
        EnemyGotBurnedEvent?.Invoke(enemy);
    }

    void OnUnitDeath(BaseUnitController unit)
    {
        unit.UnitDeathEvent -= OnUnitDeath;
        burningEnemies.Remove(unit);
        if (burningEnemies.Count > 0)
            UpdateVolume();
        else
            AudioManager.instance.StopSoundEffect(AudioManager.SoundTag.FireAmbiance);
    }

    /// <summary>
    /// Ten burning of 20 give 0.4 + 0.6 × 0.5 = 0.7. The cast matters: integer division would give
    /// 0 below the maximum.
    /// </summary>
    void UpdateVolume() => AudioManager.instance.ChangeVolume(
        AudioManager.SoundTag.FireAmbiance, Maths.Lerp(0.4f, 1, (float)burningEnemies.Count / maxBurningCountForVolume));
}
