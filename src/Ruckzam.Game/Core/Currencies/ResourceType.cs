namespace Ruckzam.Game.Core.Currencies;

/// <summary>
/// The names are part of preference keys and the numbers are saved, so both must stay: a new one goes at the end, with
/// its item in Content's CurrencyItems and ItemCatalogue and its counter in Belongings.
/// </summary>
public enum ResourceType { Gold, Diamond, XP, Stamina, WeaponChip }
