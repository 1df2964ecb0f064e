using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Offers;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Playtest.Driving;

// A level's rewarded offers, which need the services of a real boot.
public sealed partial class Driver
{
    /// <summary>Boots into the menu and plays the first level from there.</summary>
    public void BootToLevel(PlayerProgress? progress = null)
    {
        OpenQuietMenu(progress);
        PlayFromMenu();
    }

    /// <summary>Ends a wave, without any enemy of it, through the level's own spawner.</summary>
    public void EndAWave()
    {
        var spawner = EnemySpawnManager.instance.waveSpawner;
        var start = TimerManager.instance.GetElapsedTime() - spawner.GetWaveDuration() + 0.5f;
        spawner.SetUp(new Schedule("One wave").Wave(at: start, every: 1).Build());
        spawner.Enabled = true;
        Wait(1);
    }

    /// <summary>Hits the hero as enemies would, until he has so much health left.</summary>
    public void WoundHero(float healthLeft) => WaitUntil(() =>
    {
        CharacterManager.instance.characterInteraction.ReceiveDamage();
        return CharacterManager.instance.characterUnitController.currentHealth <= healthLeft;
    });

    public void OpenOffer(string name)
    {
        Tap($"{name} offer");
        Wait(0.6f);
    }

    /// <summary>Watches the advertisement of the open offer, and returns in the frame in which it has paid.</summary>
    public void WatchOffer()
    {
        Tap("Get it");
        WaitUntil(() => !RWDetailsPopup.instance.isShown, seconds: 5);
    }
}
