/*
 * Holds the equipped weapon and passes changes on to the cards. EquippedSelect does most of the
 * work: it finds the weapon's card, marks it, arms the hero, moves the badges over and stores the
 * choice. Rank-ups and salvages go through ChangeCards, which updates the weapon's cards and then
 * the hero. Badge checks look at one card at a time, and soundActive remembers between them
 * whether the tab's badge has already sounded.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Weapons.Cards;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>The weapon screen, and which weapon is taken into a level.</summary>
public sealed class WeaponManager : TabScreen<WeaponManager>
{
    public const string WEAPON_INDEX_KEY = "_WeaponIndex";

    public required WeaponSO currentWeapon;
    public required Template<ParticleEmitter> equippedParticle;
    public required Template<ParticleEmitter> upgradeParticle;
    public required Button weaponMenuButton;

    /// <summary>The frame of each rank. The plinths and glow colours that follow are indexed by rank too.</summary>
    public required IReadOnlyList<Sprite> rankColor;
    public required IReadOnlyList<Sprite> rankColorSprite;
    public required IReadOnlyList<Color> particleColor;

    /// <summary>The equipped weapon is saved as its index in this list.</summary>
    public required IReadOnlyList<WeaponButtonController> weaponButtons;

    /// <summary>
    /// Goes back to true only when the checked card can buy neither step. If gold comes in three
    /// times while a level-up is affordable, only the first check sounds.
    /// </summary>
    private bool soundActive = true;

    /// <summary>
    /// Null until a weapon with a card has been equipped. Cards compare themselves with it before
    /// they ask for a badge check.
    /// </summary>
    public WeaponButtonController? currentWeaponController { get; private set; }

    /// <summary>Equips the stored selection, or the first weapon when none is stored or it names no card.</summary>
    public void ActiveWeapon() =>
        EquippedSelect((weaponButtons.ElementAtOrDefault(Preferences.GetInt(WEAPON_INDEX_KEY, 0)) ?? weaponButtons[0]).weaponSO);

    public void EquippedSelect(WeaponSO weaponSO)
    {
        // A weapon without a card changes nothing, neither the equipped weapon nor the stored
        // index.
        if (CardsOf(weaponSO).FirstOrDefault() is not { } card) return;

        (currentWeaponController, currentWeapon) = (card, weaponSO);
        EquipedWeapon(card);
        card.AnimateEquippedWeapon();
        PlayParticle(equippedParticle, card.weaponIcon.Node);
        CharacterWeapon.instance.SelectWeapon(currentWeapon);
        // Badges belong to the equipped card alone, so those of the previous card go before the
        // new one is checked.
        ClearNotification();
        UpgradeNotificationCheck(card);
        // Reordering weaponButtons makes a stored index point to a different weapon.
        Preferences.SetInt(WEAPON_INDEX_KEY, weaponButtons.ToList().IndexOf(card));
        Preferences.Save();
    }

    public void UnlockWeapon(WeaponSO weaponSO)
    {
        // LevelWeaponUnlocker asks again at each start for levels completed long ago; this return
        // keeps such repeats from being logged as new unlocks.
        if (weaponSO.IsUnlocked()) return;

        weaponSO.SetUnlockState(true);
        CardsOf(weaponSO).FirstOrDefault()?.UpdateLockState();
        Analytics.LogWeaponUnlocked(weaponSO, LevelStatusChecker.instance.GetCurrentLevel());
    }

    /// <summary>
    /// The card itself makes the change, so a weapon without a card does not rank up here.
    /// </summary>
    public void RankUpWeapon(WeaponSO weaponSO) => ChangeCards(weaponSO, card => card.RankUpWeapon());

    public void UpdateWeaponButton(WeaponSO weaponSO) => ChangeCards(weaponSO, card => card.ResetStartingData());

    public void EquipedWeapon(WeaponButtonController card)
    {
        // One pass over the cards sets the mark and the shine on the chosen one and takes them off
        // the others, so the previous card need not be known.
        foreach (var other in weaponButtons) other.equppedImg.Node.IsActive = other.shine.Enabled = other == card;
    }

    public void ClearNotification()
    {
        foreach (var card in weaponButtons)
        {
            ClearBadge(card.upgradeButton);
            ClearBadge(card.rankUpButton);
        }
    }

    /// <summary>Marks what the card can buy. The tab's badge sounds once each time it comes up.</summary>
    public void UpgradeNotificationCheck(WeaponButtonController card)
    {
        // Both results are fetched before the test. Inside the condition, a first button that can
        // buy would cut the second call short and leave that button's badge out of date.
        var canLevelUp = Mark(card.upgradeButton, card.weaponSO.QueryCanLevelUp());
        var canRankUp = Mark(card.rankUpButton, card.weaponSO.QueryCanRankUp());
        if (!canLevelUp && !canRankUp)
        {
            ClearBadge(weaponMenuButton);
            soundActive = true;
            return;
        }

        CreateBadge(weaponMenuButton, NotificationLocation.TopMidRight, NotificationAnimationType.Shake);
        if (soundActive) AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Notification);
        soundActive = false;
    }

    public void PlayParticle(Template<ParticleEmitter> particle, Node parent)
    {
        var effect = particle.Spawn(parent);
        effect.Play();
        // Removed after a second, so that repeated upgrades do not pile up effects under the icon.
        effect.Node.Destroy(delay: 1);
    }

    private IEnumerable<WeaponButtonController> CardsOf(WeaponSO weapon) => weaponButtons.Where(card => card.weaponSO == weapon);

    // The hero's weapon wears the colour of its rank.
    private void ChangeCards(WeaponSO weapon, Action<WeaponButtonController> change)
    {
        foreach (var card in CardsOf(weapon)) change(card);
        // Selects the equipped weapon again even if a different one was changed, which leaves the
        // choice as it was.
        CharacterWeapon.instance.SelectWeapon(currentWeapon);
    }

    private static bool Mark(Button button, WeaponSO.QueryResult upgrade)
    {
        // Clearing first keeps repeated checks from stacking badges, and takes the badge off a
        // button that can no longer buy.
        ClearBadge(button);
        if (upgrade != WeaponSO.QueryResult.CanLevelUp) return false;

        CreateBadge(button, NotificationLocation.TopLeft, NotificationAnimationType.Still);
        return true;
    }

    private static void CreateBadge(Button button, NotificationLocation location, NotificationAnimationType animation) =>
        NotificationManager.instance.CreateNotification(button.Node.Get<UiRect>(), NotificationType.Plain, location, animation);

    private static void ClearBadge(Button button) => NotificationManager.instance.ClearAllNotifications(button.Node.Get<UiRect>());
}
