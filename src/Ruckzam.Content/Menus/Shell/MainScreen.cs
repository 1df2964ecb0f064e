using Ruckzam.Content.Menus.Settings;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shell;

public enum Rail { Left, Right }

/// <summary>The plan of the main screen: the level's picture between two rails of buttons, above a deck with the play button.</summary>
public sealed class MainScreen
{
    /// <summary>The upper edge of the deck, from the top of the screen.</summary>
    public const float DECK_TOP = 1200;

    /// <summary>The middle of the row with the play button, from the bottom of the screen.</summary>
    public const float PLAY_Y = 330;

    private const float RAIL_TOP = 300;

    private readonly Node leftRail = RailAt(Anchor.TopLeft, x: 9);
    private readonly Node rightRail = RailAt(Anchor.TopRight, x: -9);

    public MainScreen()
    {
        ChallengeButton = DeckButton("Challenges", Icon(SvgFiles.Load("menu-challenge"), 126).As(out var swords))
            .Pin(Anchor.BottomLeft, 132, PLAY_Y).Pivot(Anchor.Centre);
        FeatureLock.Put(ChallengeButton, swords, gates => gates.challengesAvailable);
        Root = Layer("Main screen", new MainMenuManager(),
            Scenery,
            Stack().Named("Deck").Skin(MenuSkins.Deck).Fill(0, DECK_TOP, 0, 0),
            TimerRewards, ChallengeButton, Controls, leftRail, rightRail, PassStrip,
            SettingsScreens.MoreButton().Pin(Anchor.TopRight, -36, -153)).Faded(startHidden: false);
    }

    public Node Root { get; }

    /// <summary>Behind everything else.</summary>
    public Node Scenery { get; } = Layer("Scenery");

    /// <summary>The whole screen, over the scenery and the deck.</summary>
    public Node Controls { get; } = Layer("Controls");

    /// <summary>Room of 888 by 132 under the top bar.</summary>
    public Node PassStrip { get; } = Stack().Named("Pass strip").Size(888, 132).Pin(Anchor.TopLeft, 24, -144);

    /// <summary>Room of 720 by 180 above the play button.</summary>
    public Node TimerRewards { get; } = Stack().Named("Timer rewards").Size(720, 180).Pin(Anchor.Top, y: -1296);

    /// <summary>To the left of the play button. Its gate is already on it.</summary>
    public Node ChallengeButton { get; }

    /// <summary>A button beside the play button, with a picture over its name.</summary>
    public static Node DeckButton(string title, Node picture) =>
        FaceButton(Role.Plain, ButtonSize.Small, Column(picture, Caption(title)).Gap(-6)).Named($"{title} button")
            .Size(216, 192).Pad(6, 0, 6, 33);

    /// <summary>Adds a button to a rail, which has room for five. A hidden one leaves no gap. Its only label is the title.</summary>
    public Node SideButton(Rail rail, string title, Sprite icon)
    {
        var plate = Stack().Skin(Skins.Card).Untouchable().Size(126, 126).Pin(Anchor.Top, y: -15);
        var caption = Caption(title).Styled(style => style with { Wrap = false }).Pin(Anchor.Bottom, y: 6).Wide();
        var button = Stack(plate, Icon(icon, 114).Pin(Anchor.Top, y: -12), caption).Named($"{title} button").Size(162, 174).Tappable();
        (rail == Rail.Left ? leftRail : rightRail).Add(button);
        return button;
    }

    // The dark glass sets the buttons off from the picture.
    private static Node RailAt(Vector2 corner, float x) =>
        Column().Named("Rail").Skin(Skins.Rounded).Tint(UiColors.Ink.WithAlpha(0.62f)).Gap(0).Pin(corner, x, -RAIL_TOP);
}
