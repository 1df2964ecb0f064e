using Ruckzam.Content.Items;
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Content.Theme;

public static partial class Widgets
{
    /// <summary>A <see cref="RewardedButtonController"/>. Its picture is the ad pass while the player holds one.</summary>
    /// <param name="placement">Tells this button's advertisements from the others'.</param>
    public static Node RewardedButton(string text, string placement, ButtonSize size = ButtonSize.Medium) =>
        AdButton(text, size).As(out var button).Add(new RewardedButtonController
        {
            icon = button.GetNamed("Icon").Get<Image>(),
            rewardedPassItem = TicketItems.AdPass,
            requestParameters = new AdRequest(AdType.Rewarded, placement),
        });

    /// <summary>A rewarded button that a countdown covers between watches. A parent must be <see cref="Limited"/>.</summary>
    public static Node LimitedButton(string text, string placement, ButtonSize size = ButtonSize.Small) => Stack(
        RewardedButton(text, placement, size).Wide().MinSize(264, Metrics(size).Least.Y),
        Row(Icon(Icons.Clock, 48), Body().Ref(out Label timer)).Named("Countdown").Gap(6).Skin(Skins.Well).Fill()
            .Add(new LimitedAdBlocker { timerText = timer })).Hug();

    /// <summary>Gives it the <see cref="LimitedAdRewardController"/> of the <see cref="LimitedButton"/> in it.</summary>
    /// <param name="persistentId">Ten letters, unique in the game: the name of its save.</param>
    public static Node Limited(this Node offer, string persistentId) =>
        offer.Add(new PersistentIdentifier { identifier = persistentId }, new LimitedAdRewardController());

    /// <summary>A card that sells an item for limited watches.</summary>
    public static Node AdOfferCard(StaticItem<CommonItemDataSO> offered, string placement, string persistentId) => Card(
            Body(offered.item.itemName), ItemCell(offered), Caption().Muted().Ref(out Label watches), LimitedButton("Free", placement))
        .Named($"{offered.item.itemName} offer").Limited(persistentId)
        .Add(new AdsItemOffer { offeredItem = offered, watchesLabel = watches });

    /// <summary>A price that never changes.</summary>
    public static Node PriceButton(string? text, StaticItem<CommonItemDataSO> price, Role role, ButtonSize size = ButtonSize.Medium) =>
        PriceButton(text, price.item.itemIcon, out var amount, role, size).Sound(ButtonSound.Buy)
            .With(_ => amount.Text = NumberFormatter.FormatNumber(price.amount));
}
