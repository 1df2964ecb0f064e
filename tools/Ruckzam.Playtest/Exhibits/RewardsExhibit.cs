/*
 * Seeds a returning player's save and photographs the menu's gifts and timed rewards in one
 * continuous run. Seeding comes before OpenMenu, so the menu starts from those values. After that
 * each step relies on the screen the last taps left behind, so the order of the Shoot calls
 * matters.
 */
using Ruckzam.Content.Menus.DailyRewards;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Game.Menus.IdleRewards;
using Ruckzam.Game.Menus.UpdateGift;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The update gift, the timer rewards, the daily calendar, the offline income and the supply crate.</summary>
internal sealed class RewardsExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        // The picture comes before the taps, which lead on to the next screen; with no taps given
        // it only shoots.
        void Shoot(string name, params string[] thenTaps)
        {
            game.Wait(1.2f);
            game.Shot(PathOf($"{name}.png"));
            foreach (var target in thenTaps)
            {
                game.Tap(target);
                game.Wait(1);
            }
        }

        game.Seed(new() { LevelsCompleted = 4, Gold = 5200, Diamonds = 240 });
        game.SeedPreference(GameVersionHandler.VERSION_KEY, -1);
        // 885 minutes is 14 hours and 45 minutes before the run's own clock.
        game.SeedPreference(OfflineIncomePopup.SAVE_NAME, StoredDate.ToText(game.Options.Now.AddMinutes(-885)));
        game.SeedSave(DailyCalendar.SAVE_NAME, new DailyRewardSaveData { dayIndex = 3 });
        game.OpenMenu();
        game.DismissPopupsUntil(() => UpdateRewardPopup.instance.isShown);
        Shoot("update-gift");
        // The condition is never met, so it cannot end the dismissing early.
        game.DismissPopupsUntil(() => false);
        game.Tap("Previous level");
        game.Tap("4 mins");
        Shoot("timer-claimed", "Collect");
        game.Wait(3);
        Shoot("main-screen", "Daily button");
        Shoot("daily", "Claim daily reward", "Collect");
        game.Wait(3);
        Shoot("daily-claimed", "Close", "Income button");
        Shoot("income", "Claim income", "Collect", "Income button");
        game.Wait(3);
        Shoot("income-empty", "Close", "Crate button");
        Shoot("crate", "Close");
        Shoot("crate-question");
    }
}
