/*
 * Moves a spawned wave in a straight line and hands the Base enemies it touches to FrostManager.
 * Initialize has to follow the spawn, since until then moveDir is zero and the wave stays in
 * place. The node grows in on creation, and after lifeTime DestroySelf shrinks and removes it.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>Rolls over the ground, fast at first, and freezes the regular enemies in its way.</summary>
public sealed class IceWaveController : Component, ITriggerEnter
{
    public required float lifeTime;
    public required float speed;

    private float speedMultiplier = 2;
    private Vector3 moveDir;

    public void Initialize(Vector3 target) => Node.Forward = moveDir = (target - Node.Position).Flat.Normalized;

    public void DestroySelf()
    {
        Node.TweenScale(0.1f, 0.5f);
        // Outlasts the half-second shrink by 0.05 seconds, so the tween can finish before the node
        // goes.
        Node.Destroy(delay: 0.55f);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetRigidbodyComponent<AIUnitController>(out var enemy) && enemy.aiType == AIType.Base)
            FrostManager.instance.GiveFrostStatus(enemy);
    }

    protected override void OnCreate()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, 0.5f);
    }

    protected override void OnStart() => CallAfter(lifeTime, DestroySelf);

    protected override void OnUpdate()
    {
        Node.Position += moveDir * (speed * speedMultiplier * Time.Delta);
        // Falls from 2 by 1 a second, so after one second the wave moves at its plain speed and
        // stays there.
        speedMultiplier = MathF.Max(speedMultiplier - Time.Delta, 1);
    }
}
