/*
 * Lays out the player's name and four currency pills in a row, and hands their nodes to a
 * `TopMenuController`, through which the tabs choose what shows. Each currency goes through
 * `Currency`, which builds the section and also records a `CurrencyDisplay` in a shared list.
 * `MenuShell` passes that list on to `Belongings.Nodes`, so the counts are reached through it and
 * not through the controller.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Menus.LevelChoice;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Settings;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shell;

/// <summary>The player's name and the currencies. The tabs decide which of its sections show.</summary>
public sealed class TopBar
{
    public const float HEIGHT = 132;

    /// <summary>
    /// Filled by `Currency` while the controller's initializer runs, so the order is stamina,
    /// weapon chips, diamonds, gold.
    /// </summary>
    private readonly List<CurrencyDisplay> displays = [];

    public TopBar()
    {
        var face = Stack(Icon(SvgFiles.Load("hero-bo"), 90).Add(new HeroPortrait())).Size(90).Pin(Anchor.Left, x: -6);
        // `Rich` is off so that a name containing markup shows as it was typed.
        var name = Body(PlayerNameInputPopup.DEFAULT_NAME).Styled(style => style with { Rich = false })
            .Grow().Ref(out Label playerName);
        // The shares weigh the sections against each other. With all five showing they add up to
        // 5.2, so the name, at 1.3, gets a quarter of the width that is shared out.
        Controller = new TopMenuController
        {
            playerNameholder = Section("Player name", share: 1.3f, Pill(name, face).Pad(90, 6, 18, 6)),
            staminaHolder = Currency(CurrencyItems.Stamina, share: 0.9f),
            weaponChipHolder = Currency(CurrencyItems.WeaponChip, share: 0.9f, hasSource: false),
            diamnondHolder = Currency(CurrencyItems.Diamond, share: 1),
            goldHolder = Currency(CurrencyItems.Gold, share: 1.1f),
            playerName = playerName,
            defaultStaminaCount = PlayButtons.STAMINA_COST,
            staminaCount = PlayButtons.STAMINA_COST,
            shopInfo = Sources.Shop,
        };
        // The row takes its sections from the controller, so both hold the same nodes. The bottom
        // padding of 21 leaves 111 of the 132 for sections 96 high.
        Root = Row(Controller, Controller.playerNameholder, Controller.staminaHolder, Controller.weaponChipHolder,
                Controller.diamnondHolder, Controller.goldHolder)
            .Named("Top bar").Skin(MenuSkins.TopBar).Pin(Anchor.Top).Wide().Height(HEIGHT).Pad(18, 0, 18, 21).Gap(12);
    }

    public Node Root { get; }

    public TopMenuController Controller { get; }

    public IReadOnlyList<CurrencyDisplay> Displays => displays;

    private static Node Section(string name, float share, Node pill) =>
        Stack(pill.Pin(Anchor.Centre).Wide()).Named(name).Height(96).Grow(share).Tappable().Silent();

    /// <param name="hasSource">A tap leads to more of it.</param>
    private Node Currency(ResourceItemDataSO currency, float share, bool hasSource = true)
    {
        // Untouchable, so that a tap on the plus reaches the section beneath it, which is what can
        // be tapped.
        var plus = Stack(Icon(Icons.Plus, 33)).Skin(Skins.Disc).Tint(UiColors.Green).Untouchable()
            .Size(45).Pin(Anchor.BottomLeft, 33, -15);
        var pill = Pill(Body("0").Grow().Ref(out Label count), Icon(currency.itemIcon, 78).Pin(Anchor.Left, x: -6).Ref(out Image icon),
            hasSource ? plus : null);
        // A currency added to the bar without this entry would be missing from `Displays`.
        displays.Add(new CurrencyDisplay(currency.resourceType, icon, count));
        return Section($"{currency.itemName} section", share, pill.Pad(78, 6, 15, 6));
    }
}
