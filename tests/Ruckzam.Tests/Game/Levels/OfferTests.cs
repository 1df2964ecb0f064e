/*
 * Checks the offers that a level makes in return for watching an ad: what brings each tile up,
 * what it pays and where it sits. Begin opens a level and clears it of enemies, schedule and
 * gunfire, so that a test's own trigger is the only one. RefuseThenTake then leads the visible
 * tile through refusal and acceptance, judging payment by the hasPaid check that the test hands
 * in. That check must be false until the ad has been watched to its end.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Offers;
using Ruckzam.Game.Menus.Offers;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class OfferTests
{
    /// <summary>
    /// Finds hidden tiles too, which is why tests can read isVisible as false from it. Single
    /// throws if the level holds no such tile or more than one.
    /// </summary>
    private static T Offer<T>() where T : BaseRW => Stage.FindAll<T>().Single();

    private static void Begin(Driver game)
    {
        game.BootToLevel();
        game.HoldSchedule();
        game.HoldFire();
        // Loops over a copy, because a killed enemy leaves the active list. Damage equal to its
        // full health kills each in one hit.
        foreach (var enemy in Horde.GetActiveEnemies().ToArray()) enemy.TakeDamage(enemy.maxHealth);
    }

    /// <summary>Leaves the offer by every way that must not pay, then watches it to its end.</summary>
    private static void RefuseThenTake<T>(Driver game, string name, Func<bool> hasPaid) where T : BaseRW
    {
        var offer = Offer<T>();
        Assert.True(offer.isVisible);
        game.Wait(1);
        game.OpenOffer(name);
        // Taken while the popup is open. The same text after the broken-off ad and several seconds
        // of waiting proves that the offer's countdown stands still behind the popup.
        var shownTime = offer.timerText.Text;
        game.Tap("Get it");
        game.Wait(1);
        // Closing the ad after one second is the refusal that must not pay: it ends in the error
        // text, with the popup still open.
        game.Tap("Close");
        game.Until("Error displaying ad");
        game.Wait(4);
        Assert.Equal((true, shownTime), (RWDetailsPopup.instance.isShown, offer.timerText.Text));
        game.Tap("Close");
        // A little over a second with the popup closed has to change the text, so the countdown
        // goes on from where it was held.
        game.Wait(1.1f);
        Assert.False(hasPaid());
        Assert.NotEqual(shownTime, offer.timerText.Text);

        game.OpenOffer(name);
        game.WatchOffer();
        // The reward may take two steps to arrive after the ad, and the tile must be gone by then
        // too.
        game.Step(2);
        Assert.True(hasPaid());
        Assert.False(offer.isVisible);
    }

    [Fact]
    public void The_drone_is_offered_at_the_start_and_fetches_gems_from_eight_times_as_far() => Fresh.Run(game =>
    {
        Begin(game);
        var drone = DroneController.instance;
        var range = HeroStats.pickUpRange.GetCachedValue();
        // One gem on each side of the limit, at 7.9 and 8.1 times the pick-up range. They are red
        // so that FarGems can tell them from gems of other types.
        foreach (var ranges in new[] { 7.9f, 8.1f })
            XpSpawnManager.instance.SpawnXP(HeroNode.Position + Vector3.Forward * range * ranges, 1, XpType.Red, AIType.Base);
        int FarGems() => CollectibleHolder.instance.ActiveGems.Count(gem => gem.type == XpType.Red);

        // Longer than a whole flight of the drone, so two gems left means that nothing collects
        // them before the offer is taken.
        game.Wait(drone.duration + 6);
        Assert.Equal(2, FarGems());
        RefuseThenTake<XPHelperRW>(game, "Gem Drone", () => drone.mesh.IsActive);
        game.WaitUntil(() => drone.isDroneCollecting);
        // Collecting has begun but takes time, so both gems are still there; 1.1 seconds later the
        // one at 7.9 is gone and the one at 8.1 stays.
        Assert.Equal(2, FarGems());
        game.Wait(1.1f);
        Assert.Equal((false, 1), (drone.isDroneCollecting, FarGems()));
        // The refused round must not count as a claim.
        Assert.Equal(1, Preferences.GetInt(XPHelperRW.HELPER_CLAIM_COUNTER_KEY));
    });

    [Fact]
    public void An_owned_drone_flies_from_the_start_with_no_offer() => Fresh.Run(game =>
    {
        // The stored 1 marks the drone as owned, which replaces the offer with a drone that is
        // active from the start.
        game.SeedPreference(DroneOfferPopup.SAVE_NAME, 1);
        game.BootToLevel(new());
        Assert.Equal((true, false), (DroneController.instance.mesh.IsActive, Offer<XPHelperRW>().isVisible));
    });

    [Fact]
    public void The_last_heart_brings_two_more_once() => Fresh.Run(game =>
    {
        Begin(game);
        // Two hearts are not low enough; the offer comes on reaching one.
        game.WoundHero(healthLeft: 2);
        Assert.False(Offer<HealthRW>().isVisible);
        game.WoundHero(healthLeft: 1);
        RefuseThenTake<HealthRW>(game, "First Aid", () => HeroUnit.currentHealth > 1);
        game.Wait(4);
        // The one heart left and two from the reward make three. The wait gives the icons time to
        // fill, since FullHearts counts what is displayed.
        Assert.Equal(3, FullHearts);
        // Back at one heart, but this offer has already been used and must not return.
        game.WoundHero(healthLeft: 1);
        Assert.False(Offer<HealthRW>().isVisible);
    });

    [Fact]
    public void A_revive_takes_back_a_shown_health_offer_and_arms_it_again() => Fresh.Run(game =>
    {
        Begin(game);
        game.LetHeroDie();
        game.Until("Revive for diamonds");
        game.Wait(1);
        game.Tap("Revive for diamonds");
        game.WaitUntil(() => GameManager.instance.isLevelActive);
        // No tile may outlast the revive, yet the next fall to one heart has to bring one, so
        // whatever happened before the death does not use up the offer.
        Assert.False(Offer<HealthRW>().isVisible);
        game.WoundHero(healthLeft: 1);
        Assert.True(Offer<HealthRW>().isVisible);
    });

    [Fact]
    public void The_end_of_a_wave_offers_to_kill_all_but_the_giants() => Fresh.Run(game =>
    {
        Begin(game);
        game.ProtectHero();
        // One near and one far, at 8 and 30, so the reward has to reach enemies at any of these
        // distances.
        AIUnitController[] regulars = [game.PlaceDummy(8, 0), game.PlaceDummy(0, 30)];
        var elite = game.PlaceEnemy(Uniques.Gullet.Elite, -9, 0, speed: 0);
        Assert.False(Offer<DestroyerRW>().isVisible);
        game.EndAWave();
        // True as soon as one regular has left the active list; the check after it then demands
        // that both are gone and the elite alone remains.
        RefuseThenTake<DestroyerRW>(game, "Destroyer", () => !regulars.All(Horde.GetActiveEnemies().Contains));
        Assert.Equal([elite], Horde.GetActiveEnemies());
        Assert.Equal(100, elite.currentHealth);

        game.EndAWave();
        var tile = Offer<DestroyerRW>();
        // The two waits straddle the end of the timer: one second before it the tile is still up,
        // and at timer - 1 + 2.5, so 1.5 seconds past it, the tile is gone.
        game.Wait(tile.timer - 1);
        Assert.True(tile.isVisible);
        game.Wait(2.5f);
        game.Absent("Destroyer offer");
    });

    [Fact]
    public void A_boss_brings_one_level_up_whose_panel_keeps_the_game_paused() => Fresh.Run(game =>
    {
        Begin(game);
        game.ProtectHero();
        Duel.Bring(Uniques.Gullet.Boss);
        game.Wait(5);
        RefuseThenTake<LevelUpRW>(game, "Level Up", () => Bar.completedLoopCount > 0);
        game.Wait(4);
        // Closing the offer's popup must not set time going under the talent panel that the
        // level-up opened, so the time scale is still 0 four seconds later.
        Assert.Equal((1, true, 0), (Bar.completedLoopCount, Talents.isPanelActive, Time.Scale));
    });

    [Fact]
    public void The_airstrike_comes_while_seven_minutes_remain_and_strikes_again_and_again() => Fresh.Run(game =>
    {
        Begin(game);
        var strike = Offer<AirstrikeRW>();
        // The longest wait is the playing time that passes before the clock has fallen to the
        // limit.
        game.WaitUntil(() => strike.isVisible, seconds: TimerManager.LEVEL_DURATION - AirstrikeRW.REMAINING_TIME_APPEAR_LIMIT);
        // A standing crowd with health enough to outlive the strikes, so the damage can be read
        // from enemies that are still active.
        game.PlaceCrowd(60, inner: 3, outer: 10, health: 1e6f, speed: 0);
        RefuseThenTake<AirstrikeRW>(game, "Airstrike", () => Stage.FindAll<FlamingMeteorAreaController>().Count > 0);

        var meteors = new HashSet<FlamingMeteorAreaController>();
        // One round lasts meteorCount delays plus the pause between strikes. Two rounds less a
        // second leave no time for a third to begin.
        var twoStrikes = 2 * (strike.meteorCount * strike.perMeteorDelay + strike.strikeDelay) - 1;
        for (var second = 0; second < twoStrikes; second++)
        {
            // Sampled each second into a set, so a meteor area seen in several samples counts
            // once.
            meteors.UnionWith(Stage.FindAll<FlamingMeteorAreaController>());
            game.Wait(1);
        }
        Assert.Equal(2 * strike.meteorCount, meteors.Count);
        Assert.Contains(Horde.GetActiveEnemies(), enemy => enemy.currentHealth < enemy.maxHealth);
    });

    [Fact]
    public void A_challenge_is_too_short_for_the_airstrike() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { isChallenge = true }, holdSchedule: true);
        Assert.False(Offer<AirstrikeRW>().isVisible);
    });

    [Fact]
    public void Tiles_stack_in_their_order_and_close_their_gaps() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var (drone, health, levelUp) = (Offer<XPHelperRW>(), Offer<HealthRW>(), Offer<LevelUpRW>());
        var pitch = Stage.FindAll<SmoothLayoutController>().Single().elementHeight;
        // The slot counted from the top: tiles lie at negative heights, so -2 * pitch gives 2.
        // Rounding to one decimal forgives the small remainder of a smooth slide.
        float Slot(BaseRW tile) => MathF.Round(-tile.Node.Get<UiRect>().AnchoredY / pitch, 1);

        // Shown before health although it belongs below it. It takes slot 1, under the drone, and
        // must give way to slot 2 when health appears.
        levelUp.ShowAndStartTimer();
        Assert.Equal(1, Slot(levelUp));
        health.ShowAndStartTimer();
        game.Wait(1.5f);
        Assert.Equal((0, 1, 2), (Slot(drone), Slot(health), Slot(levelUp)));
        drone.HideAndStopTimer();
        game.Wait(1.5f);
        Assert.Equal((0, 1), (Slot(health), Slot(levelUp)));
    });
}
