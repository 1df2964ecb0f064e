namespace Ruckzam.Game.Core.Saving;

/// <summary>The base of every saved record. Its public fields are its file format: their names and order must stay.</summary>
public abstract class SaveData
{
    /// <summary>False for a loaded record whose fields contradict each other; its file then counts as damaged.</summary>
    public virtual bool IsWellFormed() => true;
}
