/*
 * Tests or awaits an agent's arrival by squared distance, so pass 0.25 for half a unit; a limit of
 * 0 is never met.
 */
namespace Ruckzam.Game.Core.Toolkit;

public static class KavroAgentExtensions
{
    public static bool IsAtDestination(this NavAgent agent, float sqrMinimumDistance) =>
        Vector3.DistanceSquared(agent.Destination, agent.Node.Position) < sqrMinimumDistance;

    public static Wait WaitUntilDestination(this NavAgent agent, float sqrMinimumDistance) =>
        Wait.Until(() => agent.IsAtDestination(sqrMinimumDistance));
}
