namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Keeps a figure in its attack pose while this node shows, for an attack that sets no triggers itself.</summary>
public sealed class PoseCue(Animator animator) : Component
{
    protected override void OnEnable() => animator.SetTrigger("attack");

    protected override void OnDisable() => animator.SetTrigger("Walk");
}
