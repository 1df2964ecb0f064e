using Ruckzam.Game.Combat.Enemies;

namespace Ruckzam.Game.Combat.Statuses.Lightning;

public static class ShortCircuitHelper
{
    /// <summary>Strikes the first living enemies in range, in the order they appeared; false if there was none.</summary>
    public static bool TryStrikeLightningMultiple(Vector3 position, int targetCount, float multiplier, float range)
    {
        var struck = 0;
        using var enemies = GeneralAIListHolder.instance.CopyEnemiesInRange(position, range);
        foreach (var enemy in enemies)
        {
            if (struck < targetCount && ShortCircuitManager.instance.StrikeLightning(enemy, multiplier))
                struck++;
        }

        return struck > 0;
    }
}
