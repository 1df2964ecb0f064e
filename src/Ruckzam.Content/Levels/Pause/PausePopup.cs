/*
 * Builds the pause button and the pause popup with its talent grid, settings toggles and two
 * closing buttons. The button reaches the popup through PauseManager.instance, so the two need no
 * reference to each other. TalentIconWindow gets the grid, the hint for an empty one and the icon
 * template, and each icon in turn carries the template of its description bubble.
 */
using Ruckzam.Content.Menus.Settings;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Pause;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Pause;

internal static class PausePopup
{
    /// <summary>
    /// The grid's heights follow from this too: it scrolls beyond five icons' height.
    /// </summary>
    private const float ICON = 120;

    /// <summary>
    /// The rounded corners end 32 in from the edge (4 + 28), inside the borders of 36, so
    /// stretching the middle leaves them in shape.
    /// </summary>
    private static readonly Sprite plate = Sprite.FromShapes("Bubble", 96, 96, """
        <rect x="4" y="4" width="88" height="88" rx="28" fill="#414994" stroke="#FFB627" stroke-width="8"/>
        """, new Borders(36));

    /// <summary>
    /// Has the colour of the plate's outline and overlaps its lower edge by 6, so that the two
    /// join.
    /// </summary>
    private static readonly Sprite tail = Sprite.FromShapes("Bubble tail", 60, 36, """
        <path d="M0 0H60L30 36Z" fill="#FFB627"/>
        """);

    // The plate's lower edge stays just over the icon, however many lines it holds.
    private static readonly Template bubble = new("Talent description", () => Stack(
        Picture(tail, 60, 36).Pin(Anchor.Top, y: -48),
        Column(Paragraph()).Skin(plate).Untouchable().Pad(36).Width(900).Pin(Anchor.Bottom, y: -54).Add(new ScreenCentred()))
        .Named("Talent description").Size(0).Pin(Anchor.Centre));

    /// <summary>
    /// The amber ring starts disabled and is handed to the handler as its highlight. The disc
    /// behind has an alpha of 0 and does not show.
    /// </summary>
    private static readonly Template<TalentIconHandler> talentIcon = new("Talent", () => Stack(
        Icon(Skins.Ring, ICON + 6).Tint(UiColors.Amber).Pin(Anchor.Centre).Ref(out Image highlight).With(_ => highlight.Enabled = false),
        Icon(null, ICON - 12).Ref(out Image icon),
        new TalentIconHandler { popUpPrefab = bubble, icon = icon, highlatedIcon = highlight })
        .Named("Talent").Size(ICON).Skin(Skins.Disc).Tint(Color.White.WithAlpha(0)));

    /// <summary>
    /// The manager is looked up on the tap, not while building, so the button may be built before
    /// the popup.
    /// </summary>
    public static Node OpeningButton() =>
        IconButton("Pause", Icons.Pause, size: 108).Pin(Anchor.TopLeft, 30, -24).OnTap(() => PauseManager.instance.AnimateWindowOpen());

    public static Node Build()
    {
        // An empty grid keeps a height of 156, one icon and its padding of 18 above and below,
        // which leaves room for the hint.
        var popup = Popup("Paused", out var close,
            Column(Heading("Your talents"), Caption("Hold one to read what it does.").Muted()).Gap(0),
            Well(ScrollUpTo(5 * ICON, Grid(6).Gap(12).Pad(18).MinSize(0, ICON + 36).As(out var icons)),
                Body("None yet. Collect gems to level up!").Muted().Pin(Anchor.Centre).As(out var hint)).Pad(12),
            SettingsScreens.Toggles(),
            Row(TextButton("Quit", Role.Danger, icon: Icons.Home).Ref(out Button quit),
                TextButton("Resume", Role.Main, icon: Icons.Play).Wide().Grow().Silent().Ref(out Button resume)).Pad(0, 12, 0, 0));
        close.Node.Silent();
        // The window is found by its name, so a node called "Window" must stay in what Popup
        // builds.
        return popup.Add(
            new PauseManager { popUpHolder = popup.GetNamed("Window"), homeButton = quit, resumeButton = resume, exitPopUpButton = close },
            new TalentIconWindow { iconHandlerPrefab = talentIcon, iconHolder = icons, emptyHint = hint });
    }
}
