namespace Ruckzam.Game.Combat.Enemies;

/// <summary>An enemy's rank.</summary>
public enum AIType
{
    Base,
    Elite,
    Boss,
}
