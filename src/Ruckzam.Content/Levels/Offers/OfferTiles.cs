/*
 * Builds the column of reward tiles for a level and the popup that describes an offer. Each tile
 * joins an icon, a countdown label and a rules component, which gets the same name, text and icon
 * for the popup to show. The numbers in the descriptions are read from the constants that also
 * drive the rewards, so text and effect change together.
 */
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Hud;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Offers;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Offers;

/// <summary>A level's rewarded offers: the tiles at the right edge, and their popup.</summary>
internal static class OfferTiles
{
    /// <summary>
    /// Used in the offer's text, in the meteor count and in the delay between strikes.
    /// </summary>
    private const int METEORS = 5;
    /// <summary>
    /// The time of a strike, METEORS * METEOR_DELAY, must stay below STRIKE_SECONDS, or the delay
    /// left between strikes is no longer positive.
    /// </summary>
    private const float METEOR_DELAY = 0.4f, STRIKE_SECONDS = 15, METEOR_DAMAGE = 0.75f;

    // A hidden tile lies 200 to the right, so its width and the margin must stay below that.
    private const float SIZE = 156, MARGIN = 24;

    /// <summary>
    /// The strike delay is what remains of the promised cycle: 15 s less 5 * 0.4 s gives 13 s. Rows
    /// are 216 high, 60 more than a tile, which leaves room for the countdown pill that hangs below
    /// the tile's edge.
    /// </summary>
    public static Node Build() => Stack(
        Offer("Gem Drone", "offer-xp-helper",
            $"A drone joins you for this level. Every {Bright($"{Drone.CYCLE_SECONDS} seconds")} it pulls in the gems within "
                + $"{Bright($"{DroneController.RANGE_MULTIPLIER} times")} your pick-up range.",
            (details, label) => new XPHelperRW { details = details, timerText = label, timer = 45 }),
        Offer("Airstrike", "offer-airstrike",
            $"For the rest of this level, {Bright($"{METEORS} meteors")} fall around you every {Bright($"{STRIKE_SECONDS} seconds")} "
                + "and burn the enemies in their craters.",
            (details, label) => new AirstrikeRW
            {
                details = details, timerText = label, timer = 30, meteorPrefab = Meteor.Template, damageMultiplier = METEOR_DAMAGE,
                meteorCount = METEORS, perMeteorDelay = METEOR_DELAY, strikeDelay = STRIKE_SECONDS - METEORS * METEOR_DELAY,
            }),
        Offer("Destroyer", "offer-destroyer", $"Blast {Bright("every regular enemy")} at once. Elites and bosses are not hurt.",
            (details, label) => new DestroyerRW { details = details, timerText = label, timer = 20 }),
        Offer("First Aid", "offer-health", $"Get {Bright($"{HealthRW.HEALED} hearts")} back at once.",
            (details, label) => new HealthRW { details = details, timerText = label, timer = 30 }),
        Offer("Level Up", "offer-level-up", $"Gain a level and {Bright("choose a talent")} right now.",
            (details, label) => new LevelUpRW { details = details, timerText = label, timer = 30 }),
        new SmoothLayoutController { elementHeight = 216 })
        .Named("Offers").Size(SIZE).Pin(Anchor.TopRight, -MARGIN, -StatusBar.HEIGHT - 288);

    /// <summary>
    /// Starts with no icon and no texts of its own. The Ref calls catch the widgets while the
    /// dialog's arguments are evaluated, so they are set by the time RunBy hands them to
    /// RWDetailsPopup.
    /// </summary>
    public static Node DetailsPopup() => Dialog("Bonus",
            Stack(Rays(UiColors.Blue, 540), Icon(null, 300).Ref(out Image icon)).Height(348),
            Title().Ref(out Label name),
            Well(Paragraph().Ref(out Label description)).Pad(36),
            RewardedButton("Get it", placement: "level_offer", ButtonSize.Large))
        .RunBy(new RWDetailsPopup { nameText = name, descText = description, headerImage = icon }, popup => popup.OnTapClose());

    /// <summary>
    /// Takes the rules as a function because they need the countdown label, which exists only once
    /// the tile's content has been made.
    /// </summary>
    private static Node Offer(string name, string iconFile, string description, Func<BaseRW.Details, Label, BaseRW> rules)
    {
        // Loaded once and used twice, on the tile and in the details.
        var icon = SvgFiles.Load(iconFile);
        return Tile(UiColors.Blue, SIZE,
                Icon(icon, 120).Nudge(0, 9),
                Pill(Caption("00:00").Ref(out Label countdown)).Untouchable().MinSize(0, 0).Size(132, 48).Pad(0).Pin(Anchor.Bottom, y: -27),
                Icon(Icons.Advertisement, 60).Pin(Anchor.TopLeft, -15, 18))
            .Named($"{name} offer").Pin(Anchor.Centre).Tappable()
            .Add(rules(new BaseRW.Details(name, description, icon), countdown));
    }

    /// <summary>
    /// Wraps the text in a colour tag, so only this part of a description turns amber.
    /// </summary>
    private static string Bright(string text) => $"<color={UiColors.Amber.ToHex()}>{text}</color>";
}
