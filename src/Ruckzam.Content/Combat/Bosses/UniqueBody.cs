using Ruckzam.Content.Effects;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>An elite or a boss while its attack is being fitted.</summary>
public sealed record UniqueBody(Node Root, bool IsBoss)
{
    public const float ELITE_RADIUS = 1.2f;
    public const float BOSS_SIZE = 1.6f;

    public float Size => IsBoss ? BOSS_SIZE : 1;

    public float Radius => ELITE_RADIUS * Size;

    public T ByRank<T>(T elite, T boss) => IsBoss ? boss : elite;

    /// <summary>Adds a child that stays put, whatever the figure's pose.</summary>
    public Node Carry(Node part)
    {
        Root.Add(part);
        return part;
    }

    /// <summary>A fixed point, in the coordinates of the model.</summary>
    public Node Point(string name, float x, float y, float z) => Carry(new Node(name).At(new Vector3(x, y, z) * Size));

    /// <summary>An effect that waits to be played, on a bone or else at the feet.</summary>
    public ParticleEmitter Waiting(Effect effect, string? bone = null) => Mount(effect.Waiting().Node, bone);

    /// <summary>An effect that plays while it is shown, which at first it is not.</summary>
    public ParticleEmitter Hidden(Effect effect, string? bone = null) => Mount(effect.Playing().Inactive(), bone);

    ParticleEmitter Mount(Node effect, string? bone)
    {
        (bone is null ? Root : Root.GetNamed(bone)).Add(effect);
        return effect.Get<ParticleEmitter>();
    }
}
