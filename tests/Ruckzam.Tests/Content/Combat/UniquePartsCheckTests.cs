/*
 * Proves that UniquePartsCheck reports a node that an attack refers to but its unit does not
 * carry. StrayLaser serves as the design's Attack, so its class and method name appear in the
 * expected message as the place to mend.
 */
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Bosses.Models;
using Ruckzam.Game.Combat.Bosses.Attacks;

namespace Ruckzam.Tests.Content.Combat;

public sealed class UniquePartsCheckTests
{
    [Fact]
    public void A_mark_that_the_unit_does_not_carry_is_named_with_the_attack_that_holds_it() => Fresh.Run(_ =>
    {
        var design = new UniqueDesign("Squint", GlareModel.Model, GlareModel.States)
        { Color = Color.White, Speed = 3, Roar = default, Attack = StrayLaser };

        // One fault is expected, not two, because a stray part in the elite keeps the check from
        // looking at the boss.
        Assert.Equal([
            "UniquePartsCheck: Squint as an elite: its attack LaserBossAttackController's indicatorPrefab lies in Stray mark, "
                + "which the unit does not carry, so it shows at the arena's middle and not at the unit: in "
                + "UniquePartsCheckTests.StrayLaser, fit Stray mark to the unit with body.Carry (or body.Point, body.Waiting)",
        ], new UniquePartsCheck([design]).Run());
    });

    /// <summary>The Glare's laser, warning with a mark that it made but did not fit to the unit.</summary>
    private static Component StrayLaser(UniqueBody body)
    {
        var laser = (LaserBossAttackController)Sights.Laser(body);
        // The new node is given no parent, so it is its own root and the message names it as the
        // tree.
        laser.indicatorPrefab = new Node("Stray mark", Marks.Lane(1, 0, 10, 1)).Inactive();
        return laser;
    }
}
