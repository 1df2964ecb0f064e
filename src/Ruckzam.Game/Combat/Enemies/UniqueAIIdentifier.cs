namespace Ruckzam.Game.Combat.Enemies;

/// <summary>Names an elite or a boss.</summary>
public class UniqueAIIdentifier : Component
{
    public required string Name;

    /// <summary>The index of this appearance in the unique spawner's list.</summary>
    public int tempID;
}
