using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.Shortfall;

/// <summary>Names the missing diamonds and holds the packs. Taking one closes it.</summary>
public sealed class DiamondOfferPopup : BasePopup<DiamondOfferPopup>
{
    public required Label needText;

    /// <summary>Does nothing when enough are held.</summary>
    public static void CalculateDiffAndShow(int required)
    {
        var held = ResourceManager.instance.GetResource(ResourceType.Diamond).resourceCount;
        if (held < required) instance.ShowRequired(required - held);
    }

    public void ShowRequired(int amount)
    {
        Show();
        needText.Text = $"You need <color=yellow>{amount}</color> diamonds for that. Why not purchase some?";
    }

    protected override void OnStart()
    {
        base.OnStart();
        DiamondOfferManager.instance.PurchasedEvent += _ => Hide();
    }
}
