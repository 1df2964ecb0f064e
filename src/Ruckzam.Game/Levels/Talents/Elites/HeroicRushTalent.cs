/*
 * Changes damage against elites and bosses once, and triggers a timed reload buff with an effect
 * whenever one of them spawns.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Talents.Elites;

/// <summary>Faster reloads for a while after an elite or a boss appears.</summary>
public sealed class HeroicRushTalent : TimedBuffTalent
{
    public required float uniqueDamageModification;
    public required float reloadDurationModification;

    public override void Apply()
    {
        Data.uniqueUnitDamageMultiplier.ModifyPercentage(uniqueDamageModification);
        EnemySpawnManager.instance.BossSpawnedEvent += OnUniqueAISpawned;
        EnemySpawnManager.instance.EliteSpawnedEvent += OnUniqueAISpawned;
    }

    /// <summary>
    /// A negative modification shortens reloads: -30 goes in as -30 with sign 1 and is taken back
    /// as 30 with sign -1.
    /// </summary>
    protected override void ChangeBuff(int sign) => Data.reloadDuration.ModifyPercentage(sign * reloadDurationModification);

    private void OnUniqueAISpawned(AIUnitController enemy)
    {
        TriggerBuff();
        OwnEffect.Play();
    }
}
