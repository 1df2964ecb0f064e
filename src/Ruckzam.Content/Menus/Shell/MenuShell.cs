using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shell;

/// <summary>
/// The frame of the menu, with the places that features fill. From the back: the tabs' screens, the tab bar, the panels,
/// the top bar, the popups.
/// </summary>
public sealed class MenuShell
{
    private readonly TopBar topBar = new();
    private readonly Dictionary<MenuType, Node> screens;
    private readonly TabBar tabBar;
    private readonly List<Node> popups = [];

    public MenuShell()
    {
        screens = new()
        {
            [MenuType.Shop] = Layer("Shop screen", Backdrop()).Faded(startHidden: true),
            [MenuType.Weapon] = Layer("Weapon screen", Backdrop()).Faded(startHidden: true),
            [MenuType.Main] = Main.Root,
            [MenuType.Equipment] = Layer("Equipment screen", Backdrop()).Faded(startHidden: true),
        };
        tabBar = new TabBar(topBar.Controller, [.. screens.Values]);
        Systems.Add(new MenuProgressionManager
        {
            equipmentPanelButton = Tab(MenuType.Equipment).Get<Button>(),
            challengeStageButton = Main.ChallengeButton.Get<Button>(),
        });
    }

    public MainScreen Main { get; } = new();

    public HeroDisplay Hero { get; } = new();

    /// <summary>Outside the canvas and always active: for managers, model stages and screens with a sort order of their own.</summary>
    public Node Systems { get; } = new("Menu systems");

    /// <summary>For what takes over the whole screen but for the top bar.</summary>
    public Node Panels { get; } = Layer("Panels");

    public void AddPopups(params IEnumerable<Node> added) => popups.AddRange(added);

    /// <summary>A tab's screen, with its backdrop and its fader.</summary>
    public Node Screen(MenuType type) => screens[type];

    /// <summary>A tab's button.</summary>
    public Node Tab(MenuType type) => tabBar.Tabs[(int)type];

    /// <summary>Things are created, and then started, in this order.</summary>
    public IEnumerable<Node> Nodes() =>
    [
        .. Belongings.Nodes(topBar.Displays),
        new Node("Levels", new LevelStatusChecker { levels = LevelCatalogue.Levels }),
        Sounds.ForScene(AudioManager.SceneType.Menu),
        Hero.Stage,
        Systems,
        Widgets.Screen("Menu", sortOrder: 0,
            Sheet(UiColors.Deep), Layer("Screens", screens.Values), tabBar.Root, Panels, topBar.Root),
        .. CommonPopups.ForMenu(popups),
    ];
}
