/*
 * Keeps the ammo label at "current/maximum" by listening to the hero's ranged weapon. Shots,
 * reloads and refills all end in HandleAmmoText, which reads the maximum afresh, so a changed stat
 * shows from the next event on.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Levels.Hud;

public sealed class AmmoUITextController : MonoSingleton<AmmoUITextController>
{
    public required Label ammoText;

    private static int MaxAmmo => CharacterDataManager.instance.maxAmmoCount.GetCachedValue();

    public void HandleAmmoText(int currentAmmo) => ammoText.Text = $"{currentAmmo}/{MaxAmmo}";

    public void OnProjectileShooted(int currentAmmo, Vector3 targetAI) => HandleAmmoText(currentAmmo);

    public void OnReloadFinished(int currentAmmo) => HandleAmmoText(currentAmmo);

    /// <summary>
    /// Passes the maximum as the current count too, so with a maximum of 12 the label opens at
    /// "12/12".
    /// </summary>
    public void LoadData()
    {
        ammoText.Node.IsActive = true;
        HandleAmmoText(MaxAmmo);
    }

    protected override void OnStart() => StartRoutine(SetUpRoutine());

    private IEnumerator<Wait> SetUpRoutine()
    {
        var weapon = CharacterManager.instance.characterRangedAttack;
        weapon.ProjectileShotEvent += OnProjectileShooted;
        weapon.ReloadFinishedEvent += OnReloadFinished;
        weapon.AmmoRefilledEvent += HandleAmmoText;
        yield return Wait.Frames(3);
        LoadData();
    }
}
