using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>The charge of a regular enemy: straight on, the way it was walking.</summary>
public sealed class RegularChargeAttack : BaseChargeAttack
{
    protected override void PrePerformingSettings() => unit.SetMovementState(canMove: false, this);

    protected override void PostPerformingSettings() => unit.SetMovementState(canMove: true, this);
}
