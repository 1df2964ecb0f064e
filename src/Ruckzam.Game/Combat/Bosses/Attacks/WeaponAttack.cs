namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>A blow with a weapon whose trigger is part of the unit. It comes after a rest, once the hero is in range.</summary>
public abstract class WeaponAttack : UniqueAttack, ITriggerEnter
{
    public required float desiredDistance;

    /// <summary>The rest between two attacks.</summary>
    public required float duration;
    public required Node indicator;

    bool isActive = true;
    float waitTimer;

    public abstract void OnTriggerEnter(Collider other);

    protected override void OnUpdate()
    {
        if (isActive && (waitTimer += Time.Delta) > duration && HeroDistance < desiredDistance && !IsMovementStoppedByAnotherUser())
            StartRoutine(Attack());
    }

    protected override void OnUnitDeath() => indicator.IsActive = false;

    protected abstract IEnumerator<Wait> AttackRoutine();

    IEnumerator<Wait> Attack()
    {
        (isActive, waitTimer) = (false, 0);
        yield return Wait.For(AttackRoutine());
        isActive = true;
        WalkOn();
    }
}
