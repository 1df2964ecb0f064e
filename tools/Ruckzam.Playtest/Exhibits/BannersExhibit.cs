using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Offers;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>
/// The first level continued just as its second wave comes, with its first elite and boss alive: all three announced at
/// once, beside every offer and under the boss's health; then the wave's countdown.
/// </summary>
internal sealed class BannersExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.SeedSave("kw_progressData", new LevelProgressSaver.Progress { remainingTime = 300 });
        game.LaunchLevel();
        game.ProtectHero();
        Stage.FindAll<BaseRW>().ForEach(offer => offer.ShowAndStartTimer());
        var banner = Stage.FindAll<BossUIAssigner>().Single();
        game.WaitUntil(() => banner.backGround.IsActive);
        game.Wait(2.4f);
        game.Shot(PathOf("announced.png"));

        var wave = Stage.FindAll<WaveCountdown>().Single();
        game.WaitUntil(() => wave.countdownBG.IsActive);
        game.Wait(1);
        game.Shot(PathOf("countdown.png"));
    }
}
