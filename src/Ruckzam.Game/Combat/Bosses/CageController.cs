namespace Ruckzam.Game.Combat.Bosses;

/// <summary>Removes its node a moment after its lifetime: a cage, or a mark that no attack takes away.</summary>
public sealed class CageController : Component
{
    public required float lifetime;

    protected override void OnStart() => CallAfter(lifetime, () => Node.Destroy(0.1f));
}
