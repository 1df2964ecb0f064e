using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Statuses.Freeze;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>
/// What the attacks of elites and bosses share. Each holds its unit still from its start to its end, and all of it stops with the
/// unit's death: updates, routines and clip events. What is already in flight or on the ground lives out its time.
/// </summary>
public abstract class UniqueAttack : Component, IMovementUser, IClipUser
{
    protected AIUnitController unit = null!;
    protected AIAgentController agentController = null!;
    protected Animator animator = null!;
    protected AIAnimEventHandler animEventHandler = null!;

    protected bool IsFrozen => FrostStatusHandler.IsTargetFrozen(unit);

    protected float HeroDistance => Quarry.DistanceFrom(Node);

    public abstract IReadOnlyList<string> States { get; }

    public abstract IReadOnlyList<string> Cues { get; }

    public bool IsMovementStoppedByAnotherUser() => agentController.IsMovementStoppedByAnother(this);

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        unit = Node.Get<AIUnitController>();
        agentController = Node.Get<AIAgentController>();
        animator = Node.GetInChildren<Animator>(includeInactive: true);
        animEventHandler = animator.Node.Get<AIAnimEventHandler>();
        unit.UnitDeathEvent += _ =>
        {
            StopAllRoutines();
            Enabled = animEventHandler.Enabled = false;
            OnUnitDeath();
        };
    }

    /// <summary>Removes the attack's marks and whatever it has detached from the unit.</summary>
    protected virtual void OnUnitDeath() { }

    protected void FaceHero() => Node.LookAt(Quarry.Position);

    protected void Halt() => agentController.SetMovementStopState(true, this);

    /// <summary>Also refuses every other claim, such as a freeze, until the release.</summary>
    protected void HaltUnstoppably()
    {
        Halt();
        agentController.blockMovementStatusUpdate = true;
    }

    protected void Release()
    {
        agentController.blockMovementStatusUpdate = false;
        agentController.SetMovementStopState(false, this);
    }

    protected void WalkOn()
    {
        animator.SetTrigger("Walk");
        Release();
    }

    /// <summary>Ice keeps the pose; the thaw sets the usual speed.</summary>
    protected void SetAnimationSpeed(float speed)
    {
        if (!IsFrozen)
            animator.Speed = speed;
    }

    /// <summary>Shows a mark of the unit's own and leaves it where it is while the unit moves.</summary>
    protected static void LayDown(Node mark)
    {
        mark.IsActive = true;
        mark.SetParent(null);
    }

    protected void TakeBack(Node mark)
    {
        mark.IsActive = false;
        mark.SetParent(Node);
        (mark.LocalPosition, mark.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
