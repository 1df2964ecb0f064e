namespace Ruckzam.Game.Core.Currencies;

/// <summary>The names are part of preference keys and the numbers are saved, so both must stay.</summary>
public enum ResourceType { Gold, Diamond, XP, Stamina, WeaponChip }
