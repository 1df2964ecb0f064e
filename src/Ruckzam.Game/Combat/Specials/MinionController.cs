/*
 * Stops the node's AIAgentController once at start and lets it go a second later, naming itself as
 * the user both times so that stop and release match.
 */
using Ruckzam.Game.Combat.Movers;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Holds a newborn minion still for a second.</summary>
public sealed class MinionController : Component, IMovementUser
{
    protected override void OnStart() => StartRoutine(HoldRoutine());

    IEnumerator<Wait> HoldRoutine()
    {
        var agentController = Node.Get<AIAgentController>();
        agentController.SetMovementStopState(true, this);
        yield return Wait.Seconds(1);
        agentController.SetMovementStopState(false, this);
    }
}
