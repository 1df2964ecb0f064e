/*
 * Drives an enemy through a NavAgent, giving it the hero's position as destination in each frame
 * in which it may move. Stop claims from the base class disable the agent, while an inactive level
 * only pauses it through IsStopped.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Movers;

/// <summary>Finds its way to the hero around obstacles. It is never knocked back.</summary>
public sealed class AIAgentController : AIMovementController
{
    NavAgent agent = null!;
    float initSpeed;

    public override bool IsMovementStopped() => !agent.Enabled || agent.IsStopped;

    public override void Knockback() { }

    /// <summary>
    /// Starts from the speed stored at creation, so multipliers do not pile up: 0.5 applied twice
    /// is still half speed.
    /// </summary>
    public override void ApplySpeedMultiplier(float speedMultiplier) => agent.Speed = initSpeed * speedMultiplier;

    protected override void UpdateMovementRelatedComponents(bool shouldStop) => agent.Enabled = !shouldStop;

    protected override void OnCreate()
    {
        agent = Node.Get<NavAgent>();
        initSpeed = agent.Speed;
        agent.Enabled = true;
    }

    protected override void OnUpdate()
    {
        // The pause is refreshed before it is tested below, so the enemy gets a destination in the
        // same frame in which the level becomes active.
        if (agent.Enabled)
            agent.IsStopped = !GameManager.instance.isLevelActive;
        if (!IsMovementStopped())
            agent.Destination = CharacterManager.instance.Node.Position;
    }
}
