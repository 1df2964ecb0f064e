/*
 * Photographs the main screen, missions, season pass and challenges in three stages of progress.
 * Show alters the state through the game's own objects, and Tour then takes the same five pictures
 * with the stage in their names. Tour both starts and ends on the main screen, so any detour
 * between two tours has to tap its way back there first.
 */
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Items.Challenges;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.SeasonPass;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Missions, the season pass and the challenge panel: untouched, under way and finished.</summary>
internal sealed class GoalsExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        void Shoot(string name)
        {
            game.Wait(0.8f);
            game.Shot(PathOf($"{name}.png"));
        }

        void Tour(string stage)
        {
            Shoot($"main-{stage}");
            game.Tap("Missions button");
            Shoot($"daily-{stage}");
            game.Tap("Weekly");
            Shoot($"weekly-{stage}");
            game.Tap("Close");
            game.Wait(0.6f);
            game.Tap("Season Pass");
            Shoot($"pass-{stage}");
            game.Tap("Close");
            game.Wait(0.6f);
            game.Tap("Challenges");
            Shoot($"challenges-{stage}");
            game.Tap("Back");
        }

        game.OpenQuietMenu(new() { LevelsCompleted = 5 });
        Tour("empty");

        var (pass, levels) = (BattlePassPopup.instance, LevelStatusChecker.instance);
        // Zip pairs missions and amounts by position and stops at the shorter list, so reordering
        // DailyMissions.All changes which mission gets which progress.
        foreach (var (mission, progress) in DailyMissions.All.Zip([1, 10, 2, 0, 2, 0, 1])) mission.AddProgress(progress, false);
        DailyMissions.Login.SetClaimed(true);
        DailyMissions.Survive.SetClaimed(true);
        MissionsPopup.instance.GetClaimedStateForSpan(RewardSpan.Daily)[0] = true;
        pass.AddXP(600);
        ClaimPassUpTo(3);
        // Both numbers count from zero: the first level gets three challenges done, the second two
        // and the third one.
        foreach (var (level, challenge) in new[] { (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (2, 0) })
            levels.UpdateChallengeStatus(level, challenge, true);
        game.Wait(4);
        game.Tap("Challenges");
        game.Tap("Easy challenge");
        Shoot("challenge-reward");
        game.Tap("Collect");
        game.Wait(3);
        game.Tap("Back");
        Tour("midway");

        foreach (var mission in DailyMissions.All.Concat(DailyMissions.Weekly))
        {
            mission.AddProgress(mission.targetProgress, skipSiblings: true);
            // Only missions that have siblings are marked as claimed; the others stay complete but
            // unclaimed, so that both states can appear in the pictures.
            mission.SetClaimed(mission.siblingMissions.Count > 0);
        }

        pass.AddXP(10_000);
        ClaimPassUpTo(28);
        game.Wait(3);
        // Moves the challenge holder by hand before the last tour, since Tour itself does no
        // scrolling.
        ChallengeStageManager.instance.challengeHolder.AnchoredY = Canvas.HEIGHT;
        Tour("full");
    }

    private static void ClaimPassUpTo(int last)
    {
        // The last level is included but keeps its premium reward unclaimed: ClaimPassUpTo(3)
        // claims the free and regular rewards of levels 0 to 3, and the premium ones of 0 to 2.
        for (var level = 0; level <= last; level++)
        {
            var state = new BattlePassPopup.PassState { claimedFree = true, claimedRegular = true, claimedPremium = level < last };
            BattlePassPopup.instance.UpdatePassState(state, level);
        }
    }
}
