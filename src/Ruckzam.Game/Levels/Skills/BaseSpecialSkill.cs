namespace Ruckzam.Game.Levels.Skills;

/// <summary>A passive ability that a weapon or a piece of equipment brings into a level. It lives under the hero.</summary>
public abstract class BaseSpecialSkill : Component;
