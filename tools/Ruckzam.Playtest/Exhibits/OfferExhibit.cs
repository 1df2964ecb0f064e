/*
 * Opens a level, forces its offers open at once, then takes five of them by name and photographs
 * each popup and its effect. Show stages the scene first, and its local function Take repeats one
 * order for each offer: open, shoot, watch, wait, shoot.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Offers;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A level's five offers: the stack, each popup, and what they bring.</summary>
internal sealed class OfferExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.BootToLevel();
        game.HoldSchedule();
        game.HoldFire();
        // One health point left gives the first aid offer something visible to restore.
        game.WoundHero(healthLeft: 1);
        game.ProtectHero();
        game.EndAWave();
        Stage.FindAll<BaseRW>().ForEach(offer => offer.ShowAndStartTimer());
        game.PlaceCrowd(40, inner: 5, outer: 13, health: 1000, speed: 0);
        game.Wait(1.5f);
        game.Shot(PathOf("tiles.png"));

        // The delay is tuned per offer, so that the second picture falls while the effect is on
        // screen.
        Take("First Aid", "health", secondsLater: 0.3f);
        Take("Airstrike", "airstrike", secondsLater: 1.58f);
        Take("Destroyer", "destroyer", secondsLater: 0.2f);
        Take("Gem Drone", "drone", secondsLater: 1);
        DroneController.instance.TriggerCollecting();
        game.Wait(2);
        game.Shot(PathOf("drone-spiral.png"));
        // Waiting on the drone's own flag ties this picture to the pull itself, whatever time the
        // spiral takes.
        game.WaitUntil(() => DroneController.instance.isDroneCollecting);
        game.Wait(0.12f);
        game.Shot(PathOf("drone-pull.png"));

        CollectibleHolder.instance.Enabled = false;
        Take("Level Up", "level-up", secondsLater: 1.5f);

        void Take(string name, string file, float secondsLater)
        {
            game.OpenOffer(name);
            game.Shot(PathOf($"{file}-popup.png"));
            game.WatchOffer();
            game.Wait(secondsLater);
            game.Shot(PathOf($"{file}.png"));
            game.Wait(1);
        }
    }
}
