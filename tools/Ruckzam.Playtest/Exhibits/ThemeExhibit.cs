/*
 * Builds a screen from the theme's widgets and photographs it as controls, as bare backdrop, with
 * a popup and with the log console. Show drives the pictures, while Controls and Reward assemble
 * the two node trees from small helpers for missions and gifts. All of it is built and opened at
 * once, and later steps only switch parts on or off. The console part runs in debug builds alone.
 */
using Ruckzam.Content.Core.LogConsole;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The theme's controls, a popup made of them, and the log console.</summary>
public sealed class ThemeExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // Held in a variable because the popup is opened with the scene but shown only later,
        // through its visibility controller.
        var popup = Reward();
        game.Open(Screen("Theme", 0, Backdrop(), Controls().Named("Controls").As(out var controls), popup), LogConsoleScreen.Build());
        game.Tap("Your name");
        // Goes into the field tapped just before, so the tap must come first.
        game.Type("Kira");
        game.Shot(PathOf("controls.png"));

        // Hiding the controls leaves the backdrop alone, and they stay hidden behind the popup
        // too.
        controls.IsActive = false;
        game.Step();
        game.Shot(PathOf("backdrop.png"));

        popup.Get<CanvasVisibilityController>().Show();
        game.Wait(0.5f);
        game.Shot(PathOf("popup.png"));

        // Other builds end here, with three pictures and no console.
        if (!App.IsDebugBuild) return;
        // The same text three times shows how the console treats repeats, and the long line after
        // it shows wrapping.
        for (var i = 0; i < 3; i++) Log.Warning("The same warning, three times");
        Log.Info("A line of information that is long enough to wrap onto a second line of its row in the console");
        game.Tap("Show log");
        game.Wait(0.5f);
        game.Shot(PathOf("console.png"));
    }

    /// <summary>
    /// The out variables stars and price are set while the arguments of their rows are built. With
    /// runs after that, so its callback can fill in the texts. The Grow calls hand spare height to
    /// the panel and its list, leaving the play button at the bottom.
    /// </summary>
    private static Node Controls() => Column(
        Row(Counter(Icons.Star, out var stars), Pill(Icon(Icons.Clock, 48), Body("04:59")), Spacer(),
            IconButton("Home", Icons.Home).Add(Badge("3")), IconButton("Settings", Icons.Gear)).With(_ => stars.Text = "12,480"),
        Panel(
            Tabs(Tab("Daily", true, Body("Daily")), Tab("Weekly", false, Body("Weekly")).Add(Badge())),
            Well(Scroll(Column(
                Mission("Defeat 500 slimes", 500, 500, TextButton("Claim", Role.Claim, ButtonSize.Small).Shiny()),
                Mission("Open 3 chests", 1, 3, TextButton("Go", Role.Main, ButtonSize.Small)),
                Mission("Outlast the Rust Yard", 0, 1, TextButton("Go", Role.Main, ButtonSize.Small, Icons.Lock)
                    .With(node => node.Get<Button>().Interactable = false)),
                Mission("Play 5 levels", 3, 5, TextButton("Go", Role.Main, ButtonSize.Small))).Gap(12)).Grow()).Grow(),
            Row(Checkbox("Remind me", isOn: true).Grow(), Switch("Music", isOn: true), Switch("Sound")),
            Field("Your name", 12),
            Row(AdButton("Free"), PriceButton("Skip", Icons.Star, out var price, Role.Premium)).With(_ => price.Text = "30")).Grow(),
        TextButton("Play", Role.Main, ButtonSize.Large, Icons.Play)).Fill(48);

    /// <summary>
    /// The bar's fill is the share done: 3 of 5 gives 0.6. Without the cast the division would be
    /// between integers and give 0 for anything unfinished. The needed count must not be zero.
    /// </summary>
    private static Node Mission(string text, int done, int needed, Node button) => Card(Row(
        Tile(UiColors.Blue, 132, Icon(Icons.Star)),
        Column(Body(text).AlignLeft(), ProgressBar(UiColors.Green, out var fill, Caption($"{done} / {needed}"))).Gap(12).Grow(),
        button)).With(_ => fill.FillAmount = (float)done / needed);

    /// <summary>
    /// The content is fixed sample text, and the four gifts differ in colour and icon to show the
    /// tile in several looks. The controller handed out by Popup is discarded, since Show fetches
    /// it from the node.
    /// </summary>
    private static Node Reward() => Popup("Daily Reward", out _,
        Stack(Rays(UiColors.Amber.WithAlpha(0.7f), 540), Icon(Icons.Star, 264)).Height(336),
        Heading("Day 3"),
        Paragraph("Come back every day: the seventh brings <color=#FFB627>a rare chest</color>.").Muted(),
        Well(CentredGrid(4,
            Gift(UiColors.Green, Icons.Check, "Day 2"), Gift(UiColors.Amber, Icons.Star, "x250").Add(Badge()),
            Gift(UiColors.Blue, Icons.Clock, "2 h"), Gift(UiColors.Violet, Icons.Lock, "Day 5"))),
        Pill(Icon(Icons.Clock, 48), Caption("Next in 21:45:10")),
        Row(AdButton("Double"), TextButton("Claim", Role.Claim)));

    /// <summary>
    /// The icon is nudged by 18 to leave room for the amount pinned at the bottom of the tile.
    /// </summary>
    private static Node Gift(Color color, Sprite icon, string amount) =>
        Tile(color, 180, Icon(icon, 108).Nudge(0, 18), Body(amount).Pin(Anchor.Bottom, y: 12));
}
