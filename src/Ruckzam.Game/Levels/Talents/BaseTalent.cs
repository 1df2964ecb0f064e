namespace Ruckzam.Game.Levels.Talents;

/// <summary>An effect on the template of a card. Once applied, it lasts for the rest of the level.</summary>
public abstract class BaseTalent : Component
{
    public abstract void Apply();
}
