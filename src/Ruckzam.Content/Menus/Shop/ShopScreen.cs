using Ruckzam.Content.Items.Chests;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shop;

/// <summary>The shop: one scrolling column of sections.</summary>
public static class ShopScreen
{
    public static void AddTo(MenuShell menu)
    {
        var stage = new ChestStage();
        menu.AddPopups(stage.Root, OddsList.Build());

        // The chests stay on top, where their tutorial points.
        var sections = Column(
            Section("Chests", ChestShelf.Build(stage)));
        menu.Screen(MenuType.Shop).Add(Scroll(sections.Named("Shop content").Pad(36, 36, 36, 60).Gap(48)).BetweenBars(), new ShopManager());
    }

    private static Node Section(string title, Node content) => Column(Ribbon(title), content).Gap(12);
}
