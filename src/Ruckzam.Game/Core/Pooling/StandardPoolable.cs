namespace Ruckzam.Game.Core.Pooling;

/// <summary>The base of every pooled object. Subclasses reset themselves on the two events.</summary>
public class StandardPoolable : Component
{
    /// <summary>Raised when the object is handed out, after its activation.</summary>
    public event Action<StandardPoolable>? PoolLeaveEvent;

    /// <summary>Raised when the object has gone back, after its deactivation.</summary>
    public event Action<StandardPoolable>? PoolReturnEvent;

    public bool insidePool { get; private set; }

    /// <summary>Null for an object that was spawned directly.</summary>
    public Pool? pool { get; private set; }

    /// <summary>The scale it was made with; a pool does not undo what requesters do to it.</summary>
    public Vector3 TemplateScale { get; internal set; } = Vector3.One;

    /// <summary>Gives the object back, or destroys it when it has no pool. A second call is harmless.</summary>
    public virtual void Dispose()
    {
        if (pool is null) Node.Destroy();
        else pool.Reclaim(this);
    }

    internal void BecomeIdle(Pool owner)
    {
        // Set first, so that disposing from a deactivation callback can't queue the object twice.
        insidePool = true;
        pool = owner;
        Node.IsActive = false;
        Node.SetParent(owner.poolableParent);
    }

    internal void ReturnToPool(Pool owner)
    {
        BecomeIdle(owner);
        PoolReturnEvent?.Invoke(this);
    }

    internal void LeavePool()
    {
        insidePool = false;
        Node.IsActive = true;
        PoolLeaveEvent?.Invoke(this);
    }
}
