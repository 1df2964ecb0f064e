namespace Ruckzam.Game.Combat.Movers;

/// <summary>Moves an enemy while nobody claims its movement. Each claimant releases its own claim.</summary>
public abstract class AIMovementController : Component
{
    /// <summary>While set, claims are refused and releases do not set the enemy going.</summary>
    public bool blockMovementStatusUpdate;

    readonly List<IMovementUser> movementStoppers = new(10);

    public abstract bool IsMovementStopped();

    public abstract void Knockback();

    /// <summary>Replaces the previous multiplier.</summary>
    public abstract void ApplySpeedMultiplier(float speedMultiplier);

    public bool IsMovementStoppable() => !blockMovementStatusUpdate;

    public void SetBlockMovementStatusUpdate(bool blockUpdate) => blockMovementStatusUpdate = blockUpdate;

    /// <summary>The latest claimant counts as the owner of the stop.</summary>
    public bool IsMovementStoppedByAnother(IMovementUser user) => movementStoppers is [.., var owner] && owner != user;

    public void SetMovementStopState(bool shouldStop, IMovementUser user)
    {
        if (!shouldStop)
            movementStoppers.Remove(user);
        if (blockMovementStatusUpdate || (!shouldStop && movementStoppers.Count > 0))
            return;

        if (shouldStop && !movementStoppers.Contains(user))
            movementStoppers.Add(user);
        UpdateMovementRelatedComponents(shouldStop);
    }

    public void ForceSetMovementStopState(bool shouldStop)
    {
        movementStoppers.Clear();
        UpdateMovementRelatedComponents(shouldStop);
    }

    /// <summary>Forgets whatever held the enemy, so that its next life starts free.</summary>
    public void DropClaims()
    {
        blockMovementStatusUpdate = false;
        ForceSetMovementStopState(false);
    }

    protected abstract void UpdateMovementRelatedComponents(bool shouldStop);
}
