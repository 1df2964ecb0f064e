/*
 * Checks how stats combine a base value with constant, percentage and multiplier terms, and how
 * they clamp, round and announce the result.
 */
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Tests.Game.Combat;

public class StatTests
{
    [Fact]
    public void Modifications_add_to_their_own_terms_and_are_announced_even_at_a_bound()
    {
        var stat = new FloatStat();
        List<float> announced = [];
        stat.StatChangedEvent += (_, value) => announced.Add(value);
        stat.SetUp(10, 1, 100);
        stat.ModifyPercentage(0.5f);
        stat.ModifyMultiplier(1);
        stat.ModifyConstant(5);
        stat.ModifyMultiplier(3);
        stat.ModifyConstant(1);
        stat.SetUp(7, 1, 100);
        stat.ModifyConstant(0);
        // The terms give (10 + 5) * 1.5 * 2 = 45, and later sums stop at 100 yet are still
        // announced. SetUp itself announces nothing and drops the earlier terms, hence the lone 7
        // at the end.
        Assert.Equal([15, 30, 45, 100, 100, 7], announced);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void A_whole_stat_rounds_halves_to_even(int value, int halved)
    {
        var stat = new IntegerStat();
        stat.SetUp(value, 0, 100);
        stat.ModifyPercentage(-0.5f);
        Assert.Equal(halved, stat.GetCachedValue());
    }

    [Fact]
    public void A_count_goes_on_from_its_unclamped_value()
    {
        var count = new AbsoluteStat();
        count.SetUp(1, 1, 15);
        count.ModifyConstant(20);
        Assert.Equal(15, count.GetValue());
        count.ModifyMultiplier(0.5f);
        // Half of the unclamped 21 is 10.5, held as 10; half of the clamped 15 could not give
        // that.
        Assert.Equal(10, count.GetValue());
    }
}
