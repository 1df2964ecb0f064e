/*
 * Runs a level to show its panels and warnings in turn: a tree's announcement, level-ups, the boss
 * reward and the countdown. Show triggers each directly through the game's managers instead of
 * playing up to it. Depth steers the choice of cards, so that the run builds up one tree.
 */
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The announcement of a tree, a level-up some way into a run, a boss's reward, and a wave's warning.</summary>
internal sealed class TalentPanelExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.LaunchLevel(new GameplayData { levelIndex = 1 });
        game.Wait(1.5f);
        game.Shot(PathOf("unlock.png"));
        // The announcement may not appear, and a tap on a missing button is avoided this way.
        if (game.Sees("Continue")) game.Tap("Continue");
        game.ProtectHero();
        game.Wait(5);

        for (var level = 1; level <= 14; level++)
        {
            XPBarController.instance.DirectlyCompleteLoop();
            game.Wait(1.2f);
            // Picks the card whose tree has most cards already; on a tie MaxBy keeps the first
            // slot. Every slot must hold a card by now, hence the wait before.
            game.Tap(Stage.FindAll<BaseCardDataContainer>().MaxBy(slot => Depth(slot.GetCardData()!))!.Node);
            game.Wait(0.4f);
            if (level is 1 or 14) game.Shot(PathOf($"level-{level}.png"));
            game.Tap("Select");
        }
        TalentPanelManager.instance.BossXpIsCollected();
        game.Wait(1.2f);
        game.Shot(PathOf("boss.png"));
        game.Tap("Select");

        // The pictures fall 1.5, 3 and 27.5 seconds after this start.
        Stage.FindAll<WaveCountdown>()[0].StartCountdown(TimerManager.instance.GetElapsedTime());
        game.Wait(1.5f);
        game.Shot(PathOf("wave.png"));
        game.Wait(1.5f);
        game.Shot(PathOf("wave-pill.png"));
        game.Wait(24.5f);
        game.Shot(PathOf("wave-pill-red.png"));
        game.Wait(1);
        CanvasManager.instance.eliteIncomingImage.Show();
        game.Wait(0.5f);
        game.Shot(PathOf("elite.png"));
    }

    private static int Depth(UpgradeCardData card) =>
        TalentPanelManager.instance.GetUsedNormalTalentCards().Count(taken => taken.ownerTree == card.ownerTree);
}
