/*
 * PhysiqueTalent does the work, with values set for this talent.
 */
namespace Ruckzam.Game.Levels.Talents.Health;

public sealed class LoneWolfTalent : PhysiqueTalent;
