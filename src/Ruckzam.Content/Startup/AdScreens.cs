/*
 * Builds the card and the banner that the local mediation kit shows where an advertisement would
 * be. Both are templates holding a build function; BootScene hands them to the kit. BuildCard
 * gives its AdCard component direct references to the label, bar, button and note that it works
 * with.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Services.Mediation;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Startup;

/// <summary>What is shown in place of advertisements. Both say plainly that they are stand-ins.</summary>
public static class AdScreens
{
    public static readonly Template<AdCard> Card = new("Advertisement card", BuildCard);

    /// <summary>
    /// The inner row fills the strip less 12 on each side, so 960 by 156 leaves 936 by 132 for the
    /// card.
    /// </summary>
    public static readonly Template Banner = new("Advertisement banner", () => Screen("Advertisement banner", SystemLayers.BANNER,
        Stack(Row(Icon(Icons.Advertisement), Body("Stand-in for an advertisement")).Skin(Skins.Card).Fill(12))
            .Skin(null).Pin(Anchor.Bottom).Size(960, 156)));

    private static Node BuildCard()
    {
        var panel = Panel(
            Ribbon("Advertisement", Role.Advert).Pin(Anchor.Top, y: 72),
            Stack(Rays(UiColors.Blue.WithAlpha(0.5f), 1200), Glow(UiColors.Blue, 720), Icon(Icons.Advertisement, 360))
                .Skin(Skins.Well).Height(600).Clipped(),
            Paragraph("This card stands in for an advertisement."),
            Row(
                Tile(UiColors.Blue, 132, Title().Ref(out Label countdown)),
                ProgressBar(UiColors.Blue, out var progress).Grow()),
            Caption("Watch to the end to earn your reward.").Muted().As(out var rewardNote));

        // Arguments are evaluated from left to right, so the close button must stay ahead of the
        // AdCard that takes it.
        return Screen("Advertisement card", SystemLayers.ADVERTISEMENT,
            Backdrop(),
            panel.Width(960).Pad(48, 120, 48, 72).Gap(36),
            CloseButton().Ref(out Button close).Pin(Anchor.TopRight, x: -48, y: -48),
            new AdCard { countdown = countdown, progress = progress, closeButton = close, rewardNote = rewardNote });
    }
}
