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
        Assert.Equal([$"LineupCheck: StrangerLineups: {HEALTHLESS}"], new LineupCheck([new StrangerLineups()]).Run());

        var unlisted = Assert.Throws<ArgumentException>(() => new Schedule("Fixture").Stream(Stranger, 10, 0, 60, 1, 3));
        Assert.Equal("Fixture names Stranger, which is not in EnemyRoster: add it to EnemyRoster.Regular.", unlisted.Message);
        var unique = Assert.Throws<ArgumentException>(
            () => new Schedule("Fixture").Boss(ScheduleCheckTests.Stranger.Boss, health: 900, at: 60));
        Assert.Equal("Fixture names Stranger, which is not in EnemyRoster: add its design to Uniques.All.", unique.Message);
    });

    private static readonly PoolRecipe Stranger = PoolKit.Pooled("Stranger", 1, () => new Node("Stranger"));

    private sealed class StrangerLineups : ILevelLineups
    {
        public Lineup Regular(Lineup level) => level.Stream(Stranger, from: 0, to: 12, perMinute: (10, 20));

        public Lineup Challenge(Lineup level) => level;
    }
}
