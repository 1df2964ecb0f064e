/*
 * Takes its flight, damage and lifetime unchanged from SkillProjectile.
 */
namespace Ruckzam.Game.Levels.Skills.Equipment;

public sealed class LaserController : SkillProjectile;
