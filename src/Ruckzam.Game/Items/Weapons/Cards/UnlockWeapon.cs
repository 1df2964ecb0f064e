/*
 * Sells a locked weapon for a fixed price in diamonds or gold. OnCreate finds the card above it in
 * the node tree and wires the click; OnStart picks the currency, and from then on each change in
 * its amount runs ResourceState, which greys the button out while the player has too little. A
 * click spends first, and only then does WeaponManager unlock the weapon.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Game.Items.Weapons.Cards;

public enum UnlockResourceType { Diamond, Gold }

/// <summary>The buy button of a locked card.</summary>
public sealed class UnlockWeapon : Component
{
    private static readonly Color unaffordable = new(0.5f, 0.5f, 0.5f, 0.8f);

    public required Label countText;
    public required int buyeableCount;
    public required UnlockResourceType unlockResource;
    public required Sprite resourceIcon;
    public required Image icon;
    public required Label unlockText;

    private WeaponButtonController weapon = null!;
    private ResourceController currentResource = null!;

    public void ResourceState(ResourceController resource)
    {
        // Owning exactly the price is enough.
        var isAffordable = Node.Get<Button>().Interactable = resource.GetResource() >= buyeableCount;
        countText.Color = icon.Color = unlockText.Color = isAffordable ? Color.White : unaffordable;
    }

    public void UnlockWeaponState()
    {
        // The order of the tests matters: a weapon that is already unlocked returns before
        // TrySpendResource runs, so nothing is charged for it.
        if (weapon.weaponSO.IsUnlocked() || !currentResource.TrySpendResource(buyeableCount, skipAnimation: false)) return;

        WeaponManager.instance.UnlockWeapon(weapon.weaponSO);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Button_Confirm);
    }

    protected override void OnCreate()
    {
        icon.Sprite = resourceIcon;
        weapon = Node.GetInParents<WeaponButtonController>();
        Node.Get<Button>().ClickedEvent += UnlockWeaponState;
        countText.Text = $"{buyeableCount}";
    }

    protected override void OnStart()
    {
        currentResource = ResourceManager.instance.GetResource(
            unlockResource == UnlockResourceType.Diamond ? ResourceType.Diamond : ResourceType.Gold);
        currentResource.ResourceChangedEvent += ResourceState;
        ResourceState(currentResource);
    }
}
