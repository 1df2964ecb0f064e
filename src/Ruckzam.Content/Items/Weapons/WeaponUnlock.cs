using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Items.Weapons.Cards;

namespace Ruckzam.Content.Items.Weapons;

/// <summary>The level whose win unlocks a weapon, and the price of having it sooner.</summary>
internal sealed record WeaponUnlock(WeaponSO Weapon, int LevelIndex, int Price, UnlockResourceType Currency);
