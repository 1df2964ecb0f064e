/*
 * Hands ScheduleCheck the real designs and one that no lineup knows, and expects both of its
 * messages, for the missing elite row and the missing boss row.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Bosses.Models;

namespace Ruckzam.Tests.Content.Levels;

public sealed class ScheduleCheckTests
{
    /// <summary>A design that is in no list of the game.</summary>
    internal static readonly UniqueDesign Stranger = new("Stranger", GlareModel.Model, GlareModel.States)
    { Color = Color.White, Speed = 3, Roar = default, Attack = Sights.Laser };

    /// <summary>
    /// The faults are filtered by the design's name, so a mistake in the real schedules does not
    /// fail this test.
    /// </summary>
    [Fact]
    public void A_design_that_no_lineup_brings_is_named_with_the_rows_it_lacks() => Fresh.Run(_ => Assert.Equal(
        [
            "ScheduleCheck: Stranger is in Uniques.All but no lineup brings it as an elite: "
            + "give it an Elite row in a lineup of Levels/Lineups",
            "ScheduleCheck: Stranger is in Uniques.All but no level's regular lineup brings it as a boss: "
            + "give it a Boss row in one of Levels/Lineups",
        ],
        new ScheduleCheck([.. Uniques.All, Stranger]).Run().Where(fault => fault.Contains(Stranger.Name))));
}
