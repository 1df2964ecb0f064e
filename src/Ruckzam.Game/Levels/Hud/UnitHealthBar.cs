/*
 * Follows its unit's health through the unit's events. A hit moves the main fill at once, and
 * OnUpdate lets the delayed fill slide after it once the delay is over. The unit's death hides the
 * bar and ends both subscriptions.
 */
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Cameras;

namespace Ruckzam.Game.Levels.Hud;

/// <summary>A bar over a unit, with a second one that trails it after a run of hits.</summary>
public sealed class UnitHealthBar : Component
{
    /// <summary>In bar lengths a second.</summary>
    public required float delaySpeed;
    public required float delayDuration;
    public required Image filledImage;
    public required Image delayedFillImage;

    private float max;
    private float lastHitTime;

    private bool HasCaughtUp => Maths.IsNear(delayedFillImage.FillAmount, filledImage.FillAmount);

    /// <summary>
    /// Divides by the maximum, so AttachRoutine must have set it first.
    /// </summary>
    public void SetFilledImage(float amount) => filledImage.FillAmount = amount / max;

    protected override void OnStart() => StartRoutine(AttachRoutine());

    protected override void OnUpdate()
    {
        // Keeps the bar parallel to the view, however the unit turns.
        Node.Forward = CameraManager.instance.gameCam.Node.Forward;
        if (HasCaughtUp || Time.Now - lastHitTime < delayDuration) return;
        delayedFillImage.FillAmount = Maths.MoveTowards(delayedFillImage.FillAmount, filledImage.FillAmount, delaySpeed * Time.Delta);
    }

    private IEnumerator<Wait> AttachRoutine()
    {
        yield return Wait.Frames(2);
        var unitController = Node.GetInParents<BaseUnitController>();
        unitController.DamageTakenEvent += OnUnitDamageTaken;
        unitController.UnitDeathEvent += OnUnitDeath;
        // The assignment runs before the call, so the first fill is max / max, a full bar.
        SetFilledImage(max = unitController.maxHealth);
    }

    private void OnUnitDamageTaken(float currHealth, float takenDamage, Node? damageGiver)
    {
        // Only the first hit of a run starts the delay; later ones don't prolong it. This must
        // come before the new fill is set, which would part the two bars and make the check fail.
        if (HasCaughtUp) lastHitTime = Time.Now;
        SetFilledImage(currHealth);
    }

    private void OnUnitDeath(BaseUnitController unit)
    {
        Node.IsActive = false;
        unit.DamageTakenEvent -= OnUnitDamageTaken;
        unit.UnitDeathEvent -= OnUnitDeath;
    }
}
