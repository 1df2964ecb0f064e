namespace Ruckzam.Engine.Scenes;

/// <summary>What a tree is made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class SceneObject
{
    /// <summary>Set at the end of the frame in which the object was destroyed, after every destruction callback.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Tweens begun under an earlier number are over.</summary>
    internal int TweenEpoch { get; private set; }

    /// <summary>Takes effect at the frame's end. Destroying a component leaves its node.</summary>
    public void Destroy() => Destruction.Queue(this);

    public void Destroy(float delay) => DelayedCalls.Add(this, delay, Destroy);

    /// <summary>Ends the tweens that have this object as their target, where they stand.</summary>
    public void KillTweens() => TweenEpoch++;
}
