/*
 * Builds the card of one weapon for the weapon screen: picture, facts, the level-up and rank-up
 * buttons, and a locked layer over them. Build makes the parts, then takes the components it needs
 * back out of them with Get and gives them to a WeaponButtonController. A Get therefore relies on
 * the call that added the component, such as Tappable for the Button or Shiny for the Shine. Offer
 * fills the right side of the locked layer when the weapon has an unlock.
 */
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Items.Weapons.Cards;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Weapons;

internal static class WeaponCard
{
    /// <summary>
    /// FRAME sizes both the picture and the lock's shade above it, so the two keep covering each
    /// other. The card's row is 240 high and must hold the frame.
    /// </summary>
    private const float FRAME = 228, BUTTON_WIDTH = 276;

    /// <summary>
    /// A template, so the holder can make as many icons as it needs. The icon starts without a
    /// picture, and its shade with the padlock is a child named "Lock".
    /// </summary>
    private static readonly Template<Image> skillIcon = new("Skill", () => Icon(null, 72)
        .Add(Layer("Lock", Icon(Icons.Lock, 36).Pin(Anchor.BottomRight, 6, -6)).Skin(TierFrames.Shade).Untouchable()));

    /// <param name="unlock">Null for the weapon that is owned from the start.</param>
    public static Node Build(WeaponSO weapon, WeaponUnlock? unlock)
    {
        var name = weapon.weaponType.GetName();
        // Starts inactive and is handed to the controller as equppedImg, through the Image that
        // its skin gives it.
        var marker = Stack(Caption("Equipped")).Skin(Skins.Bar).Tint(UiColors.Green).Untouchable().Size(192, 48)
            .Pin(Anchor.Bottom, y: 12).Pivot(Anchor.Centre).Inactive();
        var picture = WeaponWidgets.Framed(FRAME, out var frame, out var icon).Shiny(enabled: false)
            .Add(Icon(Icons.Info, 60).Pin(Anchor.TopLeft, -6, 6), marker).Tappable().Silent().Named($"{name} info");
        var facts = Column(
            Heading().AlignLeft().Ref(out Label title),
            Row(Body().Ref(out Label level), Body().Muted().Ref(out Label cap)).Gap(12).Align(Anchor.Left),
            Body().Tint(UiColors.Amber).AlignLeft().Ref(out Label attack),
            Row().Gap(12).Align(Anchor.Left).Height(78).Add(new SpecialSkillHolder { specialSkillPrefab = skillIcon }).As(out var skills));
        // The signaller sits on the same node as the button, and the controller receives both: one
        // for taps, one for a press held for half a second.
        var levelUp = PriceButton("Level up", CurrencyItems.Gold.itemIcon, out var price, Role.Main, ButtonSize.Small)
            .Add(new LongPressSignaller { pressDelay = 0.5f }).Silent().Named($"{name} level up").Width(BUTTON_WIDTH);
        var rankUp = TextButton("Rank up", Role.Premium, ButtonSize.Small, CurrencyItems.WeaponChip.itemIcon)
            .Named($"{name} rank up").Pad(12, 9, 12, 27).Width(BUTTON_WIDTH);
        // Skin and tint leave the layer itself invisible, yet it keeps an Image, which the
        // controller takes as its handle on the locked state. A null unlock adds the padlock
        // without an offer.
        var locked = Layer("Locked", Stack(Icon(Icons.Lock, 96)).Skin(TierFrames.Shade).Untouchable()
                .Pin(Anchor.Left, 24, 6).Size(FRAME),
            unlock is null ? null : Offer(name, unlock)).Skin(null).Tint(Color.Clear).Untouchable();

        var card = Card(Row(picture, facts.Gap(-6).Grow(), Column(levelUp, rankUp).Gap(6).Width(BUTTON_WIDTH)).Height(240), locked);
        return card.Named($"{name} card").Add(new WeaponButtonController
        {
            weaponSO = weapon, weaponName = title, weaponLevel = level, weaponMaxLevel = cap, weaponATK = attack,
            weaponIcon = icon, weaponRankColor = frame, shine = picture.Get<Shine>(), equppedImg = marker.Get<Image>(),
            weaponInfoButton = picture.Get<Button>(), upgradeButton = levelUp.Get<Button>(), rankUpButton = rankUp.Get<Button>(),
            upgradeLongPress = levelUp.Get<LongPressSignaller>(), requeredCoin = price,
            unlock = locked.Get<Image>(), SpecialSkillHolder = skills.Get<SpecialSkillHolder>(),
        });
    }

    private static Node Offer(string name, WeaponUnlock unlock)
    {
        // Any currency other than gold is shown as diamonds, so a third kind would need a case of
        // its own here.
        var currency = (unlock.Currency == UnlockResourceType.Gold ? CurrencyItems.Gold : CurrencyItems.Diamond).itemIcon;

        // The price lies on a dark pill, where it can still be read when it is greyed out.
        var buy = FaceButton(Role.Claim, ButtonSize.Small, Column(Body("Unlock").Ref(out Label word),
            Pill(Icon(null, 48).Ref(out Image icon), Body().Ref(out Label price)).Pad(18, 0).MinSize(216, 60)).Gap(0));
        buy.Named($"{name} unlock").Silent().Width(BUTTON_WIDTH).Add(new UnlockWeapon
        {
            countText = price, buyeableCount = unlock.Price, unlockResource = unlock.Currency, resourceIcon = currency,
            icon = icon, unlockText = word,
        });
        // LevelIndex must lie within LevelCatalogue.Levels, or building the card throws. It counts
        // from zero: index 1 names the second level.
        return Column(Caption($"Win {LevelCatalogue.Levels[unlock.LevelIndex].levelName}\nor buy it now").Muted(), buy)
            .Gap(6).Width(BUTTON_WIDTH + 48).Pin(Anchor.Right, y: 6);
    }
}
