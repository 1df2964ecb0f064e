/*
 * Plays every skill of the catalogue through SkillTrial, one test case per template name, and
 * checks that a level left with all skills equipped comes back unchanged. The second test runs the
 * game twice on one Profile. What the first run prints just before it is killed comes back from
 * Fresh.Run as text, and the resumed run compares that with its own state.
 */
using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Skills.Equipment;
using Ruckzam.Game.Levels.Talents.Sight;
using Ruckzam.Tests.Game.Levels.TalentCards;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.Skills;

public sealed class SkillTests
{
    public static TheoryData<string> Names => [.. SkillCatalogue.All.Select(skill => skill.Template.Name)];

    private static GameplayData Everything => SkillRuns.With(WeaponName.AK47, SkillCatalogue.All);

    [Theory]
    [MemberData(nameof(Names))]
    public void ActsAsItsTextSays(string name) =>
        Fresh.Run(game => SkillTrial.Run(game, SkillCatalogue.All.Single(skill => skill.Template.Name == name)));

    [Fact]
    public void AResumedLevelHasEverySkillOnceWithItsCounters()
    {
        // The gaze percentage is read from the talent itself because no entry of CardReading.Stats
        // covers it. Single also fails if resuming leaves the talent out or adds it twice.
        static string State() => $"{HeroUnit.currentHealth} health, {Stage.FindAll<TaintedGazeTalent>().Single().damagePercentage}, "
            + string.Join(", ", CardReading.ReadStats().Select(stat => $"{stat.Value:0.##} {stat.Key}"));

        using var profile = new Profile();
        var saved = Fresh.Run(profile, game =>
        {
            game.OpenLevel(Everything, holdSchedule: true);
            game.Until("Select");
            Talents.AssignContainersData(0, SightCards.Tree.top);
            game.Tap("Card 1");
            game.Tap("Select");
            SkillTrial.Kill(game, 990);
            SkillTrial.LevelUp(game, 5);
            HeroUnit.SetCurrentHealth(1);
            game.Wait(6);
            Console.Write(State());
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.OpenLevel(Everything, holdSchedule: true);
            game.Wait(1);
            Assert.False(Talents.isPanelActive);
            Assert.Equal(saved.Trim(), State());
            Assert.True(Stage.FindAll<RedJacketPurple>().Single().IsRedJacketShielddActive());
            Assert.False(HeroUnit.blockTakeDamage);

            // The 990 kills of the first run and these 10 make 1000 across the resume, where one
            // more projectile is expected.
            var bullets = HeroStats.projectileCount.GetValue();
            SkillTrial.Kill(game, 10);
            Assert.Equal(bullets + 1, HeroStats.projectileCount.GetValue());
        });
    }
}
