/*
 * Keeps the gems that can be collected, from RegisterCollectable until they come within one unit
 * of a point just above the hero. OnUpdate takes in the pending gems, works out the range, and
 * then collects, pulls or leaves each gem. While the level is inactive or collecting is blocked,
 * gems are not pulled and new ones stay in pendingXPs.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Experience;

/// <summary>Pulls the gems within the pick-up range to the hero, all in one pass.</summary>
[ExecutionOrder(-50)]
public sealed class CollectibleHolder : MonoSingleton<CollectibleHolder>
{
    private const int BUFFER_SIZE = 512;

    /// <summary>The rate of the pull, per second.</summary>
    public required float _speed;

    private readonly List<CollectibleXPController> activeXPs = new(BUFFER_SIZE);
    private readonly List<CollectibleXPController> pendingXPs = new(BUFFER_SIZE);

    public IReadOnlyList<CollectibleXPController> ActiveGems => activeXPs;

    /// <summary>
    /// Goes to a second list, so that ActiveGems changes only within OnUpdate.
    /// </summary>
    public void RegisterCollectable(CollectibleXPController gem) => pendingXPs.Add(gem);

    protected override void OnUpdate()
    {
        var hero = CharacterManager.instance;
        if (!GameManager.instance.isLevelActive || hero.characterUnitController.blockCollectingXp) return;
        activeXPs.AddRange(pendingXPs);
        pendingXPs.Clear();

        var range = CharacterDataManager.instance.pickUpRange.GetCachedValue();
        if (DroneController.instance.isDroneCollecting) range *= DroneController.RANGE_MULTIPLIER;
        var target = hero.Node.Position + Vector3.Up;
        // Gems that stay are moved down over the collected ones: if 2 of 5 are collected, kept
        // ends at 3 and the last 2 places are cut off.
        var kept = 0;
        for (var i = 0; i < activeXPs.Count; i++)
        {
            var gem = activeXPs[i];
            var squared = Vector3.DistanceSquared(gem.Node.Position, target);
            if (squared < 1)
            {
                gem.GetCollected();
                continue;
            }

            if (squared <= range * range) gem.Node.Position = KavroUtilities.Decay(gem.Node.Position, target, _speed, Time.Delta);
            activeXPs[kept++] = gem;
        }

        activeXPs.RemoveRange(kept, activeXPs.Count - kept);
    }
}
