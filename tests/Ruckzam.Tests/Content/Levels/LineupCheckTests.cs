/*
 * Runs LineupCheck on small made-up lineups and designs, and compares the complete list of faults,
 * so that a second message for the same mistake would fail as well. The enemy fixture is unknown
 * to both the roster and the health table; the design fixture is borrowed from ScheduleCheckTests.
 */
using Ruckzam.Content.Core.Pooling;
using Ruckzam.Content.Levels.Lineups;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Tests.Content.Levels;

public sealed class LineupCheckTests
{
    [Fact]
    public void An_enemy_that_neither_the_roster_nor_the_health_table_knows_is_named() => Fresh.Run(_ =>
    {
        const string HEALTHLESS = "Stranger has no base health in Toughness: give it one in its baseHealth, beside its likes.";
        // LineupCheck also goes through the real roster, so a real enemy without base health would
        // add a fault and fail this too.
        Assert.Equal([$"LineupCheck: StrangerLineups: {HEALTHLESS}"], new LineupCheck([new StrangerLineups()], []).Run());

        // Stream on a bare Schedule takes plain numbers and no Toughness, so the missing health
        // cannot throw first and the roster's fault shows in Unlisted.
        Assert.Equal([("Stranger", "Fixture names Stranger, which is not in EnemyRoster: add it to EnemyRoster.Regular.")],
            new Schedule("Fixture").Stream(Stranger, 10, 0, 60, 1, 3).Unlisted);
    });

    /// <summary>It is met while the game's types start, so a throw there would bury the message under every test.</summary>
    [Fact]
    public void A_design_missing_from_Uniques_All_is_named_once_whether_or_not_a_lineup_names_it() => Fresh.Run(_ =>
    {
        var stranger = ScheduleCheckTests.Stranger;
        Assert.Equal(["LineupCheck: Uniques.Stranger, Stranger, is not in Uniques.All, so the roster lacks it and no level can "
            + "bring it: append it to Uniques.All"], new LineupCheck([], [("Stranger", stranger)]).Run());
        // Three rows and the declared list lead to the same design, but the check remembers names
        // across lineups and reports the first.
        Assert.Equal(["LineupCheck: BossLineups: the regular lineup names Stranger, which is not in EnemyRoster: "
            + "add its design to Uniques.All."], new LineupCheck([new BossLineups()], [("Stranger", stranger)]).Run());
    });

    private static readonly PoolRecipe Stranger = PoolKit.Pooled("Stranger", 1, () => new Node("Stranger"));

    private sealed class StrangerLineups : ILevelLineups
    {
        public Lineup Regular(Lineup level) => level.Stream(Stranger, from: 0, to: 12, perMinute: (10, 20));

        /// <summary>
        /// Adds no row, so the one fault expected comes from the regular lineup.
        /// </summary>
        public Lineup Challenge(Lineup level) => level;
    }

    /// <summary>Brings the design as an elite and as a boss in the regular lineup, and as an elite in the challenge.</summary>
    private sealed class BossLineups : ILevelLineups
    {
        public Lineup Regular(Lineup level) =>
            level.Elite(ScheduleCheckTests.Stranger, at: 3).Boss(ScheduleCheckTests.Stranger, at: 5);

        public Lineup Challenge(Lineup level) => level.Elite(ScheduleCheckTests.Stranger, at: 2);
    }
}
