/*
 * Builds a one-line status from the game's live singletons, so a level must be loaded when it is
 * called; PlayVerb prints it after each stretch of play.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Playtest.Bots;

/// <summary>How a run stands, in one line, for whoever tunes a level.</summary>
internal static class Chronicle
{
    /// <summary>In seconds.</summary>
    public const float INTERVAL = 30;

    public static string Line()
    {
        var enemies = GeneralAIListHolder.instance.GetActiveEnemies();
        // Each entry carries its own leading comma, so with no such enemy the line simply ends at
        // the count.
        var uniques = enemies.Where(enemy => enemy.aiType != AIType.Base)
            .Select(enemy => $", {enemy.aiType} {enemy.Node.Name} {enemy.currentHealth:0}");
        return $"{TimerManager.instance.GetElapsedTime():0} s: level {XPBarController.instance.completedLoopCount}, "
            + $"hearts {CharacterManager.instance.characterUnitController.currentHealth:0}, enemies {enemies.Count}{string.Concat(uniques)}";
    }
}
