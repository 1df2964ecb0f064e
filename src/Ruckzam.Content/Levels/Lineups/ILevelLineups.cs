namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Who comes when in one level. Rows are in the order in which the player meets them.</summary>
internal interface ILevelLineups
{
    Lineup Regular(Lineup level);

    Lineup Challenge(Lineup level);
}
