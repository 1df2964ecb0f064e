/*
 * Keeps the weapon's round count and refills it by a timed reload. Reload raises isReloading and
 * starts AutoFillRoutine, which waits briefly, announces the reload, waits out its duration and
 * only then fills the magazine. CancelReload stops that routine, so a broken-off reload gains no
 * rounds. The flag is shared with AttackRoutine, which raises it while a volley waits.
 */
using Ruckzam.Game.Combat.Hero;

namespace Ruckzam.Game.Combat.Shooting;

public delegate void ReloadStartedEventDelegate(float reloadDuration, int maxAmmo, int currentAmmo);

public delegate void ReloadEndDelegate(int currentAmmo);

public sealed partial class CharacterRangedAttack
{
    private CharacterCanvasHandler canvasHandler = null!;
    private Routine? autoFillRoutine;

    public event ReloadStartedEventDelegate? ReloadStartedEvent;
    public event ReloadEndDelegate? ReloadFinishedEvent;
    public event Action? ReloadCancelledEvent;
    public event Action? RanOutOfAmmoEvent;
    public event ReloadEndDelegate? AmmoRefilledEvent;

    /// <summary>The weapon is busy: it reloads, or a volley waits for the hero to face its target.</summary>
    public bool isReloading { get; private set; }

    /// <summary>During a volley's events, still the count before it.</summary>
    public int currentAmmoCount { get; private set; }

    private static int MaxAmmo => Data.maxAmmoCount.GetCachedValue();

    public bool IsLastProjectile() => currentAmmoCount == 1;

    public void RefillAmmo(int refillAmount)
    {
        // Rounds above the maximum are lost: 28 plus 5 with a maximum of 30 gives 30.
        currentAmmoCount = Math.Min(currentAmmoCount + refillAmount, MaxAmmo);
        canvasHandler.SetAmmoText(currentAmmoCount);
        AmmoRefilledEvent?.Invoke(currentAmmoCount);
    }

    public void SetAmmoCount() => canvasHandler.SetAmmoText(currentAmmoCount = MaxAmmo);

    /// <summary>Two waiting volleys can share the last round.</summary>
    private int AmmoAfter(int consumed) => Math.Max(currentAmmoCount - consumed, 0);

    private void Reload()
    {
        // The attack asks again on each frame while the magazine is empty, and without this check
        // the routine would restart each time and never finish.
        if (isReloading) return;
        // A reload that only tops up a part-filled magazine does not raise this event.
        if (currentAmmoCount <= 0) RanOutOfAmmoEvent?.Invoke();
        isReloading = true;
        autoFillRoutine?.Stop();
        autoFillRoutine = StartRoutine(AutoFillRoutine());
    }

    private void CancelReload()
    {
        autoFillRoutine?.Stop();
        isReloading = false;
        ReloadCancelledEvent?.Invoke();
    }

    private IEnumerator<Wait> AutoFillRoutine()
    {
        yield return Wait.Seconds(0.1f);
        ReloadStartedEvent?.Invoke(Data.reloadDuration.GetCachedValue(), MaxAmmo, currentAmmoCount);
        yield return Wait.Seconds(Data.reloadDuration.GetCachedValue());
        isReloading = false;
        currentAmmoCount = MaxAmmo;
        ReloadFinishedEvent?.Invoke(currentAmmoCount);
    }
}
