using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;

namespace Ruckzam.Playtest.Driving;

// Brings a running level through its tutorial and to its end.
public sealed partial class Driver
{
    /// <summary>Steers the hero straight to the nearest gem, until he has picked one up.</summary>
    public void FetchGem()
    {
        var hero = CharacterManager.instance;
        var isFetched = false;
        hero.characterInteraction.XPCollectedEvent += _ => isFetched = true;
        Press(MidScreen);
        Step(2);
        WaitUntil(() =>
        {
            var way = Stage.FindAll<CollectibleXPController>().Select(gem => gem.Node.Position - hero.Node.Position)
                .OrderBy(offset => offset.Length()).FirstOrDefault();
            MoveTo(MidScreen + new Vector2(way.X, way.Z).Limited(1) * Display.Size.X / 10);
            return isFetched;
        });
        Release();
        Step();
    }

    /// <summary>Skips to the countdown's end, and returns in the frame of the win.</summary>
    public void RunOutTheClock()
    {
        TimerManager.instance.remainingTime = 0.05f;
        WaitUntil(() => !GameManager.instance.isLevelActive, seconds: 1);
    }

    /// <summary>Hits the hero as enemies would, and returns in the frame of his death.</summary>
    public void LetHeroDie() => WaitUntil(() =>
    {
        CharacterManager.instance.characterInteraction.ReceiveDamage();
        return !GameManager.instance.isLevelActive;
    });

    /// <summary>Waits until an ending screen has played its sequence and takes taps.</summary>
    public void WatchEnding()
    {
        Until("Gold x2", seconds: 10);
        Wait(0.8f);
    }
}
