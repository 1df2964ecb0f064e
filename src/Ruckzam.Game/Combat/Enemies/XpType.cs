namespace Ruckzam.Game.Combat.Enemies;

/// <summary>The kind of gem an enemy drops.</summary>
public enum XpType
{
    Green,
    Blue,
    Red,
    Yellow,
}
