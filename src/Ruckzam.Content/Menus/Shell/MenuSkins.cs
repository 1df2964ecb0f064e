using Ruckzam.Content.Painting;

namespace Ruckzam.Content.Menus.Shell;

/// <summary>The surfaces of the menu's frame.</summary>
public static class MenuSkins
{
    public static readonly Sprite TopBar = SvgFiles.Sliced("skin-top-bar", new Borders(12, 0, 12, 0));
    public static readonly Sprite Tab = SvgFiles.Sliced("skin-tab", new Borders(24));
    public static readonly Sprite SelectedTab = SvgFiles.Sliced("skin-tab-selected", new Borders(42));

    /// <summary>The band under the level's picture, on which the play button lies.</summary>
    public static readonly Sprite Deck = SvgFiles.Load("skin-deck");

    /// <summary>White at the top and clear at the bottom.</summary>
    public static readonly Sprite Shade = SvgFiles.Soft("skin-shade");
}
