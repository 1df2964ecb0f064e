using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Experience;

/// <summary>Outlines the pick-up range in the editor. It takes no part in collection.</summary>
public sealed class XPCollector : Component
{
    protected override void OnUpdate()
    {
        KavroGizmos.color = new Color(0, 1, 1);
        KavroGizmos.DrawWireSphere(Node.Position, CharacterDataManager.instance.pickUpRange.GetCachedValue());
    }
}
