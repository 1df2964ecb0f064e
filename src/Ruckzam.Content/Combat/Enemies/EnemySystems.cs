using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Combat.Enemies;

public static class EnemySystems
{
    /// <summary>
    /// What enemies need of a level's scene: their registry, steering and warning marks, the status effects, and their pools.
    /// The enemies' own pools are the spawner's business.
    /// </summary>
    public static Node Build() => new("Enemy systems",
        new GeneralAIListHolder(),
        new JobScheduleManager(),
        new WarningMarkPainter(overFigures: false),
        new WarningMarkPainter(overFigures: true),
        new ScenePools { recipes = DeathPops.Pools },
        StatusTemplates.Managers());
}
