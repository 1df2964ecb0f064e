/*
 * Puts every card in play into one level, to see that they survive a resume and a minute of heavy
 * fighting together. The resume test builds up the talents' counters with EarnStacks, prints the
 * hero, kills the game, and compares that output with what a second run on the same Profile
 * prints. The crowd test refills the arena for a minute, then kills everyone and waits for the
 * effects to vanish.
 */
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Curse;
using Ruckzam.Game.Levels.Talents.Shield;
using Ruckzam.Game.Levels.Talents.Shock;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

public sealed class AllCardsTests
{
    /// <summary>Every tree is in play there.</summary>
    private static GameplayData LastLevel => new() { levelIndex = LevelCatalogue.Levels.Count - 1 };

    /// <summary>All cards but those of a tree whose level is left out of the catalogue, which LevelCatalogueCheck names.</summary>
    private static IEnumerable<UpgradeCardData> InPlay => CardReading.AllCards.Where(card => !TalentCatalogue.TreesShown
        .Any(shown => shown.talentTreeSO == card.ownerTree && shown.targetBuildIndex > LastLevel.levelIndex));

    [Fact]
    public void AResumedLevelHasEveryCardOnceWithItsCounters()
    {
        using var profile = new Profile();
        var before = Fresh.Run(profile, game =>
        {
            game.OpenLevel(LastLevel, holdSchedule: true);
            foreach (var card in InPlay) game.TakeCard(card);
            EarnStacks(game);

            // The first hit breaks the shield, and the second ends the streaks, which are not saved.
            for (var hit = 0; hit < 2; hit++)
            {
                game.WaitUntil(() => !HeroUnit.blockTakeDamage);
                CharacterManager.instance.characterInteraction.ReceiveDamage();
            }
            game.Wait(15);
            // Both runs make this call before the hero is printed, so whatever it sets off applies
            // to both readings.
            HeroUnit.TakeDamage(0);
            // Just over one interval, so that at least one save falls after the last change before
            // the game is killed.
            game.Wait(LevelProgressSaver.instance.saveInterval + 0.1f);
            PrintHero();
            game.Kill();
        });
        var after = Fresh.Run(profile, game =>
        {
            game.OpenLevel(LastLevel, holdSchedule: true);
            HeroUnit.TakeDamage(0);
            PrintHero();
        });
        // Guards against an empty comparison: the shield must really have been broken before the
        // exit, or equal outputs would not show that its state was restored.
        Assert.Contains("shield False", before);
        Assert.Equal(before, after);
    }

    [Fact]
    public void AMinuteWithEveryCardInACrowdOf500() => Fresh.Run(game =>
    {
        game.OpenLevel(LastLevel, holdSchedule: true);
        foreach (var card in InPlay) game.TakeCard(card);
        game.ProtectHero();
        // The clock counts down, so a minute has passed once it falls below this value.
        var end = Countdown.remainingTime - 60;
        for (var side = 1; Countdown.remainingTime > end; side = -side)
        {
            // Tops the crowd up to 500 every second, replacing only those killed since. The hero
            // is dragged right and left in turn.
            game.PlaceCrowd(500 - Horde.GetActiveEnemies().Count, inner: 8, outer: 22, health: 3000);
            game.Drag(new(0.15f * side, 0), 1);
        }
        Assert.True(Horde.GetTotalKilledEnemy() > 1000);

        // With nobody left to hurt, all that was set off dies down.
        foreach (var enemy in Horde.GetActiveEnemies().ToList()) enemy.TakeDamage(1e9f);
        game.WaitUntil(() => Horde.GetActiveEnemies().Count == 0 && !Stage.FindAll<StandardPoolable>().Exists(IsAnEffect), seconds: 120);
    });

    /// <summary>
    /// Experience gems are left out because they may lie about uncollected and would keep the wait
    /// from ending.
    /// </summary>
    private static bool IsAnEffect(StandardPoolable thing) => thing is not CollectibleXPController;

    /// <summary>
    /// Earns the talents' lasting bonuses one after another, by time, curse deaths, an elite kill
    /// and deaths during a reload. The final check makes sure that maximum health really rose by 2
    /// or more, so that the resume has something to restore.
    /// </summary>
    private static void EarnStacks(Driver game)
    {
        var start = HeroStats.maxHealth.GetCachedValue();
        game.Wait(100);
        var talents = CharacterTalentManager.instance;
        // Raises the event directly, as often as one buff needs, instead of cursing enemies and
        // waiting for them to die.
        for (var kill = 0; kill < talents.FindTalent<GoesAroundComesAroundTalent>()!.killCountPerBuff; kill++)
            MalfunctionManager.instance.InvokeEnemyDiedToCurseEvent();
        var elite = game.PlaceEnemy(CardTrial.EliteTemplate, 0, 30);
        game.Step(3);
        elite.TakeDamage(1e9f);

        game.WaitUntil(() => !Weapon.isReloading);
        // Takes a bullet out, then waits for a reload to start. With fire held from then on,
        // bullets do not claim the crowd, which is left to the reload's shock wave.
        Weapon.RefillAmmo(-1);
        game.WaitUntil(() => Weapon.isReloading);
        game.HoldFire();
        game.PlaceCrowd(talents.FindTalent<ShockingDisclosureTalent>()!.maxDeathCount * 2, inner: 6, outer: 9, health: 1, speed: 0);
        game.Wait(10);
        Assert.True(HeroStats.maxHealth.GetCachedValue() >= start + 2);
    }

    /// <summary>
    /// Fresh.Run collects this output, and the test compares it as text, so differences below one
    /// decimal do not show. The number of talents reveals a card that was lost or applied twice.
    /// </summary>
    private static void PrintHero()
    {
        foreach (var (stat, value) in CardReading.ReadStats()) Console.WriteLine($"{stat} {value:0.0}");
        Console.WriteLine($"health {HeroUnit.currentHealth}, talents {Stage.FindAll<BaseTalent>().Count}");
        Console.WriteLine($"shield {CharacterTalentManager.instance.FindTalent<ShieldOfRighteousnessTalent>()!.IsShieldActive()}");
    }
}
