/*
 * Keeps the ammunition label and the reload bar in step with the ranged attack by listening to its
 * shot, reload-started, cancelled and finished events. One routine at a time, held in barRoutine,
 * drains the bar over the length of the reload. The hero's death hides the canvas and a revive
 * shows it again.
 */
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Cameras;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>The ammunition count and the reload bar beside the hero.</summary>
public sealed class CharacterCanvasHandler : Component
{
    public required Image timerBar;
    public required Label ammoText;
    public required Node canvas;

    private Routine? barRoutine;

    public void SetAmmoText(int ammo) => ammoText.Text = ammo.ToString();

    protected override void OnCreate()
    {
        Node.GetInParents<BaseUnitController>().UnitDeathEvent += _ => canvas.IsActive = false;
        var rangedAttack = Node.GetInParents<CharacterRangedAttack>();
        rangedAttack.ProjectileShotEvent += (remainingAmmo, _) => SetAmmoText(remainingAmmo);
        rangedAttack.ReloadStartedEvent += (reloadDuration, _, _) => StartBar(reloadDuration);
        rangedAttack.ReloadCancelledEvent += ResetBar;
        rangedAttack.ReloadFinishedEvent += ammo =>
        {
            SetAmmoText(ammo);
            ResetBar();
        };
    }

    protected override void OnStart()
    {
        CharacterManager.instance.CharacterRevivingEvent += () => canvas.IsActive = true;
        ResetBar();
        StartRoutine(ShowAmmoRoutine());
    }

    protected override void OnAfterFrame()
    {
        // Copying the camera's forward keeps the canvas parallel to the screen, and the offset
        // along the camera's right keeps it on the same side of the parent on screen, whichever
        // way the hero turns.
        var camera = CameraManager.instance.gameCam.Node;
        Node.Forward = camera.Forward;
        Node.Position = Node.Parent!.Position + 1.5f * camera.Right + 0.5f * Vector3.Up;
    }

    private IEnumerator<Wait> ShowAmmoRoutine()
    {
        yield return Wait.Frame;
        ammoText.Node.IsActive = true;
        SetAmmoText(CharacterDataManager.instance.maxAmmoCount.GetCachedValue());
    }

    private void StartBar(float reloadDuration)
    {
        // A bar that is still draining is stopped first, or two routines would write FillAmount in
        // turn.
        barRoutine?.Stop();
        timerBar.Node.IsActive = true;
        barRoutine = StartRoutine(BarRoutine(reloadDuration));
    }

    private IEnumerator<Wait> BarRoutine(float reloadDuration)
    {
        // With a reload of 2 seconds of which 0.5 have passed, the timer is 1.5 and the fill 0.75.
        // The last step may take the timer below zero, which the clamp shows as empty. A duration
        // of zero skips the loop, so nothing is divided by it.
        for (var timer = reloadDuration; timer > 0;)
        {
            timer -= Time.Delta;
            timerBar.FillAmount = Maths.Clamp01(timer / reloadDuration);
            yield return Wait.Frame;
        }

        timerBar.FillAmount = 0;
    }

    private void ResetBar()
    {
        barRoutine?.Stop();
        timerBar.FillAmount = 0;
        timerBar.Node.IsActive = false;
    }
}
