using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Ending;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Loot;

namespace Ruckzam.Playtest.Driving;

// Brings a running level through its tutorial and to its end.
public sealed partial class Driver
{
    /// <summary>The rewards that an ending screen shows so far.</summary>
    public List<GameItemView> LootCells =>
        [.. Stage.FindAll<EndingController>().SelectMany(ending => ending.lootHolder.FindAllInChildren<GameItemView>())];

    /// <summary>The rewards, once the ending shows this many: they appear one by one, well after its buttons.</summary>
    public List<GameItemView> AwaitLootCells(int count)
    {
        WaitUntil(() => LootCells.Count >= count, seconds: count + 2, what: $"{count} reward cells on the ending screen");
        return LootCells;
    }

    /// <summary>As a boss would that died at this offset from the hero.</summary>
    public void DropLoot(float x, float z) =>
        new Node("Fallen boss", BossLoot.Dropper()).At(NearHero(x, z)).Spawn().Get<ItemDropper>().DropItem();

    /// <summary>Plays the first level's three lessons as a new player would.</summary>
    /// <param name="atHint">
    /// Called with the name of each hint once it is complete, and with that name and "-closing" while a spotlight closes in.
    /// </param>
    public void PlayTutorial(Action<string>? atHint = null)
    {
        void Read(string name, string text, bool isSpotlit = true)
        {
            Until(text);
            if (isSpotlit)
            {
                Wait(0.2f);
                atHint?.Invoke($"{name}-closing");
            }

            Wait(isSpotlit ? 1.6f : 1.8f);
            atHint?.Invoke(name);
        }

        Read("controls", "Drag anywhere", isSpotlit: false);
        Drag(new Vector2(0.4f, 0), 0.2f);
        Read("gem", "Enemies drop gems");
        TapAt(MidScreen);
        FetchGem();
        Read("bar", "Gems fill this bar");
        TapAt(MidScreen);
    }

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
