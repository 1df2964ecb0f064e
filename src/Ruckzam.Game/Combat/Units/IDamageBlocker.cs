namespace Ruckzam.Game.Combat.Units;

/// <summary>The identity of something that shields a unit from damage for a while.</summary>
public interface IDamageBlocker;
