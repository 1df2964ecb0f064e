using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Outlines a distance around its node in the editor.</summary>
public sealed class TestVisiualizationRangeController : Component
{
    public required float range;

    protected override void OnUpdate()
    {
        KavroGizmos.color = Color.White;
        KavroGizmos.DrawWireSphere(Node.Position, range);
    }
}
