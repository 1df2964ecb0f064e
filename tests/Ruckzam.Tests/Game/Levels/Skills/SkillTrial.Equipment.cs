/*
 * Tries skills that shoot by themselves, answer a hit on the hero, keep him alive or strengthen a
 * talent. SkillTrial.Run picks each public method by the skill's name without spaces, so renaming
 * one cuts it off from its skill. Enemies are placed at set distances to bracket an effect's
 * reach, and Took compares the hits they received with the text.
 */
using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Levels.Skills.Equipment;
using Ruckzam.Game.Levels.Talents.Sight;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.Skills;

internal sealed partial class SkillTrial
{
    public void Laser()
    {
        HeroStats.characterSize.ModifyConstant(1);
        Assert.DoesNotContain(PiercedLine<LaserController>(), IsCursed);
    }

    public void Knife() => Assert.All(PiercedLine<KnifeController>(), enemy => Assert.True(IsCursed(enemy)));

    public void Grenade()
    {
        // Only the target's surroundings matter: the enemy 2 units behind it must be caught by the
        // burst, the one 6 units behind must not.
        var (target, beside, apart) = (Dummy(0, 8), Dummy(0, 10), Dummy(0, 14));
        game.WaitUntil(() => IsFrozen(target), seconds: Says[0] + 1);
        Took(beside, 0.6f);
        Assert.Equal((true, false), (IsFrozen(beside), IsFrozen(apart)));
        game.Wait(1.5f);
        Assert.Empty(Stage.FindAll<GranadeController>());
        Assert.DoesNotContain(Stage.Roots, root => root.Name == "FrostBurst");
    }

    public void HexBurst()
    {
        // These two bracket the reach of the burst, which has to end between 16 and 18.
        var (near, far) = (Dummy(0, 16), Dummy(0, 18));
        Hurt();
        Assert.Equal((true, false), (IsCursed(near), IsCursed(far)));
    }

    public void FrostBurst()
    {
        var (near, far) = (Dummy(0, 16), Dummy(0, 18));
        Hurt();
        Assert.Equal((true, false), (IsFrozen(near), IsFrozen(far)));
        Took(near, Says[0] / 100);
    }

    public void LastStand()
    {
        void HurtAndRecover()
        {
            Hurt();
            game.Wait(2.5f);
        }

        HeroUnit.SetCurrentHealth(2);
        HurtAndRecover();
        HurtAndRecover();
        // The second hit, the one that would have been fatal, fell 2.5 seconds ago. Waiting
        // Says[0] - 2.7 more puts this hit 0.2 seconds before the protection ends: with 5 in the
        // text, at 4.8 seconds.
        game.Wait(Says[0] - 2.7f);
        Hurt();
        Assert.Equal(1, HeroUnit.currentHealth);

        // Now 0.2 seconds past the protection. Two hits from 2 hearts must end at 0, which shows
        // that the rescue does not come a second time.
        game.Wait(0.4f);
        HeroUnit.SetCurrentHealth(2);
        HurtAndRecover();
        Hurt();
        Assert.Equal(0, HeroUnit.currentHealth);
    }

    public void HardStare()
    {
        game.TakeCard(SightCards.Tree.top);
        game.TakeCard(FrostCards.Tree.top);
        var enemy = Dummy(0, 7);
        game.WaitUntil(() => hits[enemy].Count > 0);
        Took(enemy, (SightCards.Tree.top.talentPrefab.Build().Get<TaintedGazeTalent>().damagePercentage.percentage + Says[0]) / 100);
    }

    /// <summary>One shot into the empty arena, and a period later one through three enemies.</summary>
    private AIUnitController[] PiercedLine<T>()
    {
        bool Flies() => Stage.FindAll<T>().Count > 0;

        game.WaitUntil(Flies);
        var firstShot = Time.Now;
        game.WaitUntil(() => !Flies());
        // Placed only once the first shot is gone, so each list of hits holds nothing but the
        // second shot's single hit at full damage.
        AIUnitController[] line = [Dummy(4, 0), Dummy(7, 0), Dummy(10, 0)];
        game.WaitUntil(Flies);
        Assert.Equal(Says[0], Time.Now - firstShot, 0.05f);
        game.Wait(1);
        foreach (var enemy in line) Took(enemy, 1);
        return line;
    }
}
