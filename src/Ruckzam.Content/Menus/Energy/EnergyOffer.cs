/*
 * Sets up passive stamina regeneration and the popup that refills stamina for an advertisement or
 * for diamonds. AddTo registers the regeneration controller with the menu's systems, builds a
 * Refill card for each offer and passes the buttons and amounts to EnergyPopup.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Energy;
using Ruckzam.Game.Menus.Rewarded;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Energy;

/// <summary>The two ways in which stamina comes back: with time, and through the energy popup.</summary>
public static class EnergyOffer
{
    /// <summary>
    /// These feed both the texts and the popup's own fields, so the price and amount shown agree
    /// with those the popup works with.
    /// </summary>
    private const int DIAMOND_COST = 30, DIAMOND_STAMINA = 30;

    public static void AddTo(MenuShell menu)
    {
        // Created before the dialog because the paragraph below reads the limit from this very
        // object.
        var regeneration = new PassiveEnergyGainController();
        menu.Systems.Add(regeneration);

        var buy = PriceButton(null, CurrencyItems.Diamond.itemIcon, out var price, Role.Main)
            .Named("Buy stamina").Sound(ButtonSound.Buy);
        price.Text = $"{DIAMOND_COST}";
        // The popup needs the button's picture as well, found by the node name "Icon" inside it.
        // Renaming that node would break the lookup.
        menu.AddPopups(Dialog("Stamina",
                Row(Refill(EnergyPopup.ADVERTISEMENT_STAMINA_GAIN, bolts: 1,
                        RewardedButton("Free", "stamina").Ref(out RewardedButtonController watch)),
                    Refill(DIAMOND_STAMINA, bolts: 3, buy)),
                Paragraph($"Stamina also comes back by itself, up to {regeneration.passiveEnergyLimit}.").Muted())
            .RunBy(new EnergyPopup
            {
                diamonCost = DIAMOND_COST, diamondStaminaGain = DIAMOND_STAMINA,
                diamondButton = buy.Get<Button>(), image = buy.GetNamed("Icon").Get<Image>(),
                rewardedButton = watch, itemDatabase = ItemCatalogue.Database,
            }));
    }

    /// <summary>
    /// The negative gap makes the bolts overlap in a pile: three of 204 span 3 x 204 - 2 x 120 =
    /// 372 instead of 612.
    /// </summary>
    private static Node Refill(int stamina, int bolts, Node button) => Card(
        Row(Glow(UiColors.Green.WithAlpha(0.6f), 384))
            .Add(Enumerable.Range(0, bolts).Select(_ => Icon(CurrencyItems.Stamina.itemIcon, 204))).Gap(-120).Height(264),
        Title($"+{stamina}"),
        button).Grow();
}
