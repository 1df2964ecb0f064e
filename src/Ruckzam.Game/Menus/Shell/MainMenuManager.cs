namespace Ruckzam.Game.Menus.Shell;

/// <summary>The main screen, where a level is chosen and started.</summary>
public sealed class MainMenuManager : TabScreen<MainMenuManager>;
