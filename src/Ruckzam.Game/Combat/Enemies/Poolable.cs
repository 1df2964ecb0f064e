/*
 * Places an enemy for a new life and takes it back after death, when AIUnitController calls
 * Disappear.
 */
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>A regular enemy's membership of its pool.</summary>
public sealed class Poolable : StandardPoolable
{
    NavAgent? agent;
    Body rb = null!;

    public AIUnitController unitController { get; private set; } = null!;

    public void InitializeAI(Vector3 spawnPos)
    {
        // An agent is moved by Warp, which keeps it in step with the navigation mesh. Without one,
        // the speed left over from the last life is cleared.
        if (agent is not null)
        {
            agent.Warp(spawnPos);
            return;
        }

        Node.Position = spawnPos;
        rb.Velocity = Vector3.Zero;
    }

    public void Disappear()
    {
        // Reset comes before Dispose, so the enemy is ready when it enters the pool.
        unitController.ResetAIData();
        Dispose();
    }

    protected override void OnCreate()
    {
        unitController = Node.Get<AIUnitController>();
        agent = Node.Find<NavAgent>();
        rb = Node.Get<Body>();
    }
}
