namespace Ruckzam.Game.Menus.DailyRewards;

/// <summary>Marks the button that opens the daily rewards.</summary>
public sealed class DailyButton : Component;
