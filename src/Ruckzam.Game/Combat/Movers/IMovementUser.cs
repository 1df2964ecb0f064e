namespace Ruckzam.Game.Combat.Movers;

/// <summary>The identity of something that holds an enemy still.</summary>
public interface IMovementUser;
