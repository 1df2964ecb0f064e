/*
 * Checks that stored play time grows only while the booted game is in the foreground, and that
 * play milestones and frame-rate reports run on different clocks. The first test spans two runs on
 * one profile, so the total has to survive a quit. The second hooks the static callbacks before
 * the services boot and then changes Time.Scale.
 */
using System.Globalization;
using Ruckzam.Services.Hub;
using Ruckzam.Services.Lifecycle;

namespace Ruckzam.Tests.Services.Lifecycle;

public class PlayTimeTests
{
    [Fact]
    public void Neither_the_boot_nor_the_background_changes_the_total()
    {
        using var profile = new Profile();
        Profile.SetPreference(profile.Options.DataFolder, QuarixLifetime.PlayTimeKey, 500);
        Fresh.Run(profile, game =>
        {
            game.Launch(BootFixture.Scenes);
            game.Until("Accept");
            // The boot still waits for the consent answer, so neither this trip to the background
            // nor the five seconds after it may count: the total stays 500.
            game.Minimise();
            game.Restore();
            game.Wait(5);
            game.Quit();
            Assert.Equal(500, Preferences.GetInt(QuarixLifetime.PlayTimeKey));
        });
        Fresh.Run(profile, game =>
        {
            game.BootServices();
            var before = QuarixLifetime.TotalPlaytime;
            Assert.InRange(before, 500, 503);

            for (var stay = 0; stay < 2; stay++)
            {
                game.Restore();
                game.Host.Now += TimeSpan.FromSeconds(10);
                game.Minimise();
                // Two stays of 10 s give the 20 added below; the twenty minutes after each stay
                // add nothing.
                game.Host.Now += TimeSpan.FromMinutes(20);
            }

            game.Quit();
            Assert.Equal(before + 20, Preferences.GetInt(QuarixLifetime.PlayTimeKey));
        });
    }

    [Fact]
    public void Milestones_follow_the_clock_and_frame_rate_reports_follow_game_time() => Fresh.Run(game =>
    {
        // Its calendar would give another year.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        var (minutes, reports) = (new List<int>(), new List<List<Dictionary<string, object?>>>());
        Quarix.ActionsAnalyticsMinutePlayed.Add(minutes.Add);
        Quarix.Quarixlytics.ActionAnalyticsPerformance = (_, _, records) => reports.Add(records);
        game.BootServices();

        Time.Scale = 0;
        // At scale 0 the clock still passes minute five (300 s), while game time stands still and
        // no report falls due.
        game.Wait(310);
        Assert.Equal([1, 3, 5], minutes);
        Assert.Empty(reports);

        Time.Scale = 1;
        game.Wait(610);
        Assert.Equal(2, reports.Count);
        Assert.All(reports, records => Assert.InRange(records.Count, 29, 30));
        var last = reports[1][^1];
        Assert.Equal(["AverageFPS", "CurrentFPS", "CreatedAt"], last.Keys);
        Assert.Equal(60, (float)last["CurrentFPS"]!, 0.1f);
        Assert.Matches(@"^2026-01-0\d \d\d:\d\d:\d\d$", (string)last["CreatedAt"]!);
    });
}
