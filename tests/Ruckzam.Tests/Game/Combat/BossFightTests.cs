/*
 * Plays boss fights in a Duel, each test in its own process. The first test brings the unique
 * bosses one after another and follows each from its entrance, during which game time stands
 * still, through its walk to its death and loot. The second has two bosses alive at once, and
 * checks which of them the health bar shows and how long the cage stands. A Duel must be
 * constructed before Duel.Bring or Duel.Hero is used.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Tests.Game.Combat;

public sealed class BossFightTests
{
    static bool IsCaged => Stage.Roots.Any(root => root.Name == "Cage");

    /// <summary>
    /// Turns the image's fill back into a share of health, as the fill runs from 0.075 to 0.925. A
    /// fill of 0.5 gives 0.425 / 0.85 = 0.5.
    /// </summary>
    static float Bar => Maths.InverseLerp(0.075f, 0.925f, BossHealthBarDisplayer.instance.filledImage.FillAmount);

    [Fact]
    public void Every_boss_makes_its_entrance_in_the_pause_then_walks_and_drops_loot() => Fresh.Run(game =>
    {
        var duel = new Duel(game, levelIndex: 3);
        foreach (var design in Uniques.All)
        {
            var boss = Duel.Bring(design.Boss);
            var animator = boss.Node.GetInChildren<Animator>();
            List<string> events = [];
            // Attached before the first wait, so that the entrance's own events are caught.
            animator.ClipEvent += events.Add;
            game.Wait(2);
            Assert.Equal(("Entrance", 0f), (animator.State.Name, Time.Scale));
            Assert.True(Vector3.Distance(CameraManager.instance.mainCam.Node.Position, boss.Node.Position) < 20);
            game.Expect(design.Name);

            game.Wait(1.5f);
            // The whole list is compared, so 3.5 seconds in, the entrance has ended once and no
            // step has been taken.
            Assert.Equal(["EntranceEnded"], events);
            Assert.False(animator.UseRealTime);
            game.Wait(1.2f);
            Assert.Equal(("Walk", 1f), (animator.State.Name, Time.Scale));
            game.WaitUntil(() => events.Contains("LeftFootTakingStep") && events.Contains("RightFootTakingStep"), 12);

            boss.Node.Position = new(0, 0, 12);
            boss.TakeDamage(boss.maxHealth);
            // No frame passes after the blow, so the loot must drop within TakeDamage itself.
            Assert.NotEmpty(Stage.FindAll<DroppedItemController>());
            duel.Clear();
            game.Absent(design.Name);
        }
    });

    [Fact]
    public void One_cage_holds_the_hero_until_the_last_boss_dies_and_the_bar_follows_the_newest() => Fresh.Run(game =>
    {
        new Duel(game);
        var first = Duel.Bring(Uniques.Glare.Boss);
        game.Wait(5.5f);
        first.TakeDamage(500);
        Assert.Equal(0.5f, Bar, 0.001f);
        game.Drag(new(0.2f, 0), 4);
        // The lower bound shows that he got as far as the cage, the upper that he did not get
        // through it.
        Assert.InRange(Duel.Hero.Position.Length(), Cage.RADIUS - 1.5f, Cage.RADIUS);
        Assert.True(Cage.RADIUS > EnemySpawnManager.instance.uniqueSpawner.maxSpawnRadius);

        var second = Duel.Bring(Uniques.Heron.Boss);
        game.Wait(5.5f);
        Assert.Single(Stage.Roots, root => root.Name == "Cage");
        first.TakeDamage(100);
        // The first boss has just been hurt, yet the bar stays full, as it now belongs to the
        // second.
        Assert.Equal((1, "Longshot"), (MathF.Round(Bar, 3), BossHealthBarDisplayer.instance.bossNameTxt.Text));

        second.TakeDamage(5000);
        first.TakeDamage(100);
        game.Step(2);
        Assert.Equal(0.75f, Bar, 0.001f);
        Assert.True(IsCaged && game.Sees("The Glare"));

        first.TakeDamage(5000);
        game.Wait(1);
        Assert.False(IsCaged || game.Sees("The Glare"));
    });
}
