/*
 * Counts time while the unit is unguarded and, once coolDown has passed with the quarry in attack
 * range, starts ShieldRoutine. The routine waits until no other user holds the unit, then stops
 * it, blocks damage, swings the shield to HandPos, holds it for performingDuration and swings it
 * back. While isShieldActive is set, OnUpdate turns the unit to the quarry and starts no second
 * routine; DropGuard clears it. A reset of the unit's stats also ends in DropGuard, but puts the
 * shield back at once instead of swinging it.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Specials;

/// <summary>Within the hero's range it stops from time to time behind a shield, where nothing can hurt or freeze it.</summary>
public sealed class ShieldedAIBehaviour : Component, IDamageBlocker, IMovementUser
{
    const float TURN_SECONDS = 0.15f;

    static readonly Quaternion heldRotation = Quaternion.Euler(150, 0, 0);

    public required float coolDown;
    public required float performingDuration;

    /// <summary>The poses through which the shield goes from the back to the front.</summary>
    public required Node headPos, HandPos;
    public required Node shield;

    float timer;
    bool isShieldActive;
    AIUnitController aiUnitController = null!;
    Animator animator = null!;
    Vector3 initialShieldPos;

    public void SetUnitStats(bool blockTakingDamage, bool canMove)
    {
        if (blockTakingDamage)
            aiUnitController.StartBlockingDamage(this);
        else
            aiUnitController.StopBlockingDamage(this);
        aiUnitController.SetMovementState(canMove, this);
    }

    protected override void OnStart()
    {
        initialShieldPos = shield.LocalPosition;
        aiUnitController = Node.Get<AIUnitController>();
        animator = Node.GetInChildren<Animator>();
        aiUnitController.ResetAIStatsEvent += OnResetAIStatsEvent;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.instance.isLevelActive)
            return;

        if (isShieldActive)
        {
            Node.LookAt(Quarry.Position);
        }
        else if ((timer += Time.Delta) >= coolDown && Quarry.DistanceFrom(Node) < Quarry.AttackRange)
        {
            // Set before the routine starts, since the routine may first wait for another user's
            // stop. During that wait the unit turns to the quarry but is not yet guarded.
            isShieldActive = true;
            StartRoutine(ShieldRoutine());
        }
    }

    IEnumerator<Wait> ShieldRoutine()
    {
        while (aiUnitController.IsMovementStoppedByAnother(this))
            yield return Wait.Frame;

        SetUnitStats(blockTakingDamage: true, canMove: false);
        // Set after the unit's own stop, and lifted in DropGuard before its own release, so both
        // of its own changes are made with the block off.
        aiUnitController.SetBlockMovementStatusUpdate(true);
        SwingOverHead(HandPos.LocalPosition, heldRotation, 0.25f, Ease.OutBounce);
        // The swing has two legs of 0.25 s, so the trigger comes as the shield passes overhead,
        // not when it arrives.
        yield return Wait.Seconds(0.25f);

        animator.SetTrigger("ShieldUp");
        yield return Wait.Seconds(performingDuration);

        SwingOverHead(initialShieldPos, Quaternion.Identity, 0.15f, Ease.Linear);
        animator.SetTrigger("ShieldDown");
        // The guard ends here, while the shield still needs about 0.3 s to get back.
        DropGuard();
    }

    void SwingOverHead(Vector3 position, Quaternion rotation, float moveSeconds, Ease arrival)
    {
        shield.TweenLocalRotation(headPos.LocalRotation, TURN_SECONDS).Eased(Ease.Linear)
            .OnComplete(() => shield.TweenLocalRotation(rotation, TURN_SECONDS).Eased(Ease.Linear));
        shield.TweenLocalPosition(headPos.LocalPosition, moveSeconds).Eased(Ease.Linear)
            .OnComplete(() => shield.TweenLocalPosition(position, moveSeconds).Eased(arrival));
    }

    void DropGuard()
    {
        aiUnitController.SetBlockMovementStatusUpdate(false);
        SetUnitStats(blockTakingDamage: false, canMove: true);
        timer = 0;
        isShieldActive = false;
    }

    // A death can come while the shield waits for a thaw, or is still on its way back.
    void OnResetAIStatsEvent()
    {
        // Tweens go first, as one still running would overwrite the pose set next.
        shield.KillTweens();
        (shield.LocalPosition, shield.LocalRotation) = (initialShieldPos, Quaternion.Identity);
        DropGuard();
    }
}
