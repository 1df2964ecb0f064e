using Ruckzam.Content.Theme;

namespace Ruckzam.Content.Menus.Shell;

public static class MenuLayout
{
    /// <summary>Fills a screen or a panel between the top bar and the tab bar.</summary>
    public static Node BetweenBars(this Node node) => node.Fill(0, TopBar.HEIGHT, 0, TabBar.HEIGHT);

    /// <summary>Fills a panel that hides the tab bar.</summary>
    public static Node UnderTopBar(this Node node) => node.Fill(0, TopBar.HEIGHT, 0, 0);
}
