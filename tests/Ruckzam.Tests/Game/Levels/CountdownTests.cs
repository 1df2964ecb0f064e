/*
 * Checks the level clock: who may stop it, when it runs again, and what happens at zero.
 */
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class CountdownTests
{
    private sealed class Pauser : ITimerUser;

    [Fact]
    public void Time_runs_again_when_the_last_pauser_has_left() => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { isChallenge = true }, holdSchedule: true);
        game.Expect("04:58");
        var (first, second, resumes) = (new Pauser(), new Pauser(), 0);
        Countdown.TimeScaleResumingEvent += () => resumes++;
        // The first pauser pauses twice but resumes once, so pauses are held per user and not
        // counted per call. The clock waits only for the second one then.
        foreach (var pauser in new[] { first, first, second }) Countdown.PauseTimeScale(pauser);
        Countdown.ResumeTimeScale(first);
        game.Wait(3);
        game.Expect("04:58");
        Assert.True(AudioListener.IsPaused);

        Countdown.ResumeTimeScale(second);
        game.Wait(3);
        game.Expect("04:55");
        Assert.Equal((1, false), (resumes, AudioListener.IsPaused));
    });

    [Fact]
    public void The_last_seconds_are_counted_large_and_zero_wins_once_and_erases_the_save() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var wins = 0;
        GameManager.instance.LevelSuccessEvent += () => wins++;
        Assert.True(LevelProgressSaver.TryLoadProgressFromDisk(out _));
        // After 0.2 s 10.4 s are left, and the display has changed from the 00:10 form to the bare
        // number.
        Countdown.remainingTime = 10.6f;
        game.Wait(0.2f);
        game.Absent("00:10");
        game.Expect("10");
        // Waits past the end on purpose: the time must stop at exactly 0 and the win must not be
        // raised again in later frames.
        game.Wait(12);
        Assert.Equal((1, 0), (wins, Countdown.remainingTime));
        Assert.False(LevelProgressSaver.TryLoadProgressFromDisk(out _));
    });
}
