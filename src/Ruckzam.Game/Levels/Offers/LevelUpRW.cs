using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered whenever a boss arrives: a level-up at once.</summary>
public sealed class LevelUpRW : BaseRW
{
    protected override void OnStart() => EnemySpawnManager.instance.BossSpawnedEvent += _ => ShowAndStartTimer();

    protected override void OnRewardGained() => XPBarController.instance.DirectlyCompleteLoop();
}
