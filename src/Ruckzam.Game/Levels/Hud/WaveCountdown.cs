/*
 * Runs one routine for each WaveStartedEvent: the banner grows, stands and shrinks, then the label
 * and dial count down in steps of a second, and both are hidden at the end. The starting value
 * comes from the level's clock; after that the routine keeps its own count.
 */
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Levels.Hud;

/// <summary>The banner that announces a wave, and then the seconds that it has left.</summary>
public sealed class WaveCountdown : Component
{
    private const float BANNER_SECONDS = 2;

    public required Label countdownLabel;
    public required Node waveIncoming;
    public required Node countdownBG;
    public required int secondToAppearRed;
    public Color defaultTextColor = Color.White;

    /// <summary>Drawn with a fill, it drains with the seconds, so that the number reads as a countdown.</summary>
    public Image? countdownDial;

    private static WaveSpawner Waves => EnemySpawnManager.instance.waveSpawner;

    public void StartCountdown(float startTime) => StartRoutine(CountdownRoutine(startTime));

    protected override void OnCreate() => countdownLabel.Node.IsActive = false;

    protected override void OnStart() => Waves.WaveStartedEvent += StartCountdown;

    private IEnumerator<Wait> CountdownRoutine(float startTime)
    {
        waveIncoming.LocalScale = Vector3.Zero;
        waveIncoming.IsActive = true;
        // The steps last 0.2 + 1.6 + 0.2 = 2 seconds, the same as BANNER_SECONDS, so the banner
        // has shrunk away when it is switched off. Change them together.
        new Sequence(waveIncoming)
            .Append(waveIncoming.TweenScale(1, 0.2f).Eased(Ease.Linear))
            .AppendInterval(1.6f)
            .Append(waveIncoming.TweenScale(0, 0.2f).Eased(Ease.Linear));
        yield return Wait.Seconds(BANNER_SECONDS);

        waveIncoming.IsActive = false;
        countdownLabel.Node.IsActive = countdownBG.IsActive = true;
        // Undoes whatever scale an urgent punch of the previous countdown left behind.
        countdownLabel.Node.LocalScale = Vector3.One;
        // The banner's time is added, so the count opens at the full duration. With a start at 60,
        // a wave of 30 and the clock at 62, it gives 60 + 30 + 2 - 62 = 30.
        var remaining = startTime + Waves.GetWaveDuration() + BANNER_SECONDS - TimerManager.instance.GetElapsedTime();
        countdownDial?.FillAmount = remaining / Waves.GetWaveDuration();
        for (; remaining > 0; remaining--)
        {
            ShowSeconds(Maths.RoundToInt(remaining));
            // Drains towards the next second's fill during the wait below, so the dial moves
            // evenly instead of jumping.
            countdownDial?.TweenFill((remaining - 1) / Waves.GetWaveDuration(), 1).Eased(Ease.Linear);
            yield return Wait.Seconds(1);
        }

        countdownLabel.Node.IsActive = countdownBG.IsActive = false;
    }

    private void ShowSeconds(int seconds)
    {
        // The limit itself counts as urgent: with 5, the label turns red at "5!".
        var isUrgent = seconds <= secondToAppearRed;
        countdownLabel.Color = isUrgent ? new Color(1, 0, 0) : defaultTextColor;
        countdownLabel.Text = isUrgent ? $"{seconds}!" : $"{seconds}";
        if (isUrgent) countdownLabel.Node.TweenPunchScale(Vector3.One, 0.5f, swings: 1);
    }
}
