using Ruckzam.Content.Items;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Ending;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Ending;

internal static class ReviveOffer
{
    private const float DIAL = 420;

    /// <summary>Goes into the fail panel after the defeat screen: that panel's fading is all that hides it after a revive.</summary>
    public static Node Build(EndingController defeat)
    {
        var dial = Stack(
            Glow(UiColors.Red.WithAlpha(0.7f), 780),
            Icon(EndingArt.Dial, DIAL),
            Icon(Skins.Ring, DIAL).Tint(UiColors.Amber).Ref(out Image ring),
            Icon(SvgFiles.Load("level-heart"), 300).Tint(UiColors.Red).Nudge(0, -12),
            Title().Styled(style => style with { Size = 2 * TypeSize.TITLE }).Ref(out Label seconds));
        ring.Fill = FillMode.Clockwise;

        var window = Panel(
            Ribbon("Revive?", Role.Danger).Pin(Anchor.Top, y: 72),
            dial,
            Heading("One more chance!"),
            Paragraph("Get up with full health and blast away the enemies around you.").Muted(),
            Row(PriceButton("Revive", CurrencyItems.Diamond.itemIcon, out var price, Role.Main).Named("Revive for diamonds").Size(396, 168)
                    .Sound(ButtonSound.Buy).Add(new ButtonInteractableChecker()).Ref(out Button diamonds),
                RewardedButton("Free", "revive").Size(396, 168).Ref(out Button watch)).Pad(0, 12, 0, 0),
            TextButton("No, thanks", Role.Plain, ButtonSize.Small).Pin(Anchor.Bottom, y: -138).Ref(out Button refuse));

        var rules = new ReviveManager
        {
            timeText = seconds, filledImage = ring, diamondButton = diamonds, reviveButton = watch, closeButton = refuse,
            failEnding = defeat,
        };
        price.Text = $"{rules.remainingDiamond}";
        return Layer("Revive offer", new CanvasGroup { Alpha = 0, BlocksInput = false }, rules,
            Sheet(UiColors.Dim), window.Width(960).Pad(48, 120, 48, 66).Nudge(0, 48));
    }
}
