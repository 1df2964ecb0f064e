namespace Ruckzam.Game.Items.Catalogue;

/// <summary>An item's tier and a weapon's rank. Saved, compared and stepped as numbers.</summary>
public enum RankColor { Grey, Green, Blue, Purple, PurpleOne, PurpleTwo, PurpleThree, Yellow }
