/*
 * Checks that pausing freezes a level and that leaving the pause lets it run on, that a level
 * already over cannot be paused, and that stored music settings apply without a visit to the pause
 * screen. Each test opens a level with its schedule held, so no wave disturbs the clock or the
 * taps.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Pause;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class PauseTests
{
    [Theory]
    [InlineData("Resume")]
    [InlineData("Close")]
    public void The_pause_holds_the_level_and_describes_a_held_talent(string exit) => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // An elite's gem worth only 1 still brings the talent panel. One choice gives one talent,
        // so the icon looked up below is the only one.
        DropGem(1, AIType.Elite);
        game.Until("Select");
        var description = Talents.lastSelectedCard!.displayData.definition;
        game.Tap("Select");
        game.Tap("Pause");
        var timeLeft = Countdown.remainingTime;
        game.Wait(1);

        bool IsDescribed() => PauseManager.instance.Node.FindAllInChildren<Label>().Exists(label => label.Text == description);
        // Held rather than tapped, because the description is shown only until the release.
        game.Press(Stage.FindAll<TalentIconHandler>().Single().Node.Position.XY);
        game.Step();
        Assert.True(IsDescribed());
        game.Release();
        game.Step();
        Assert.False(IsDescribed());
        Assert.Equal((timeLeft, 0), (Countdown.remainingTime, Time.Scale));

        game.Tap(exit);
        game.Wait(1);
        game.Absent("Paused");
        // One second of play after leaving takes one second off the clock, so the pause was
        // neither charged nor made up for.
        Assert.Equal(timeLeft - 1, Countdown.remainingTime, tolerance: 0.1);
    });

    [Fact]
    public void A_press_that_outlasts_the_level_opens_no_pause() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // Found while it can still be tapped. The click is sent by hand after the clock has run
        // out, as a press begun earlier would deliver it.
        var button = game.Tappables.Single(tappable => tappable.Node.Name == "Pause");
        game.Press(button.Point);
        game.RunOutTheClock();
        button.Node.Get<Button>().Click();
        game.Release();
        game.WatchEnding();
        game.Absent("Paused");
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_level_applies_the_stored_settings_without_being_paused(int music) => Fresh.Run(game =>
    {
        game.SeedPreference("Music", music);
        game.OpenLevel(holdSchedule: true);
        Assert.Equal(music == 1, AudioManager.instance.gameplaySource.IsPlaying);
    });
}
