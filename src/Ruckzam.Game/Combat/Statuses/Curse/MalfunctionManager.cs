/*
 * Puts a pooled MalfunctionDamageDealer on a living enemy that has none, then plays the sound and
 * raises EnemyCursedEvent. The dealer works alone from there and reports back just before a tick
 * that should kill.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Statuses.Curse;

/// <summary>Curses enemies. An enemy keeps its first curse until death.</summary>
public sealed class MalfunctionManager : MonoSingleton<MalfunctionManager>
{
    public event Action<AIUnitController>? EnemyCursedEvent;

    /// <summary>Raised just before the killing tick.</summary>
    public event Action? EnemyDiedToCurseEvent;

    public required PoolRecipe curseDamageDealer;

    public void GiveCurseStatus(AIUnitController enemy, float damageMultiplier, float curseCooldown)
    {
        // A second curse is dropped without sound or event, even if it is stronger than the first.
        if (!enemy.IsTargetValid() || enemy.Node.FindInChildren<MalfunctionDamageDealer>() is not null)
            return;

        curseDamageDealer.Request<MalfunctionDamageDealer>()!.Initilize(enemy, damageMultiplier, curseCooldown);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Withiring_Glare, checkIfSoundIsAlreadyPlaying: true);
        EnemyCursedEvent?.Invoke(enemy);
    }

    /// <summary>
    /// Public because an event can be raised only from within its own class, and the dealer is what
    /// sees the kill coming.
    /// </summary>
    public void InvokeEnemyDiedToCurseEvent() => EnemyDiedToCurseEvent?.Invoke();
}
