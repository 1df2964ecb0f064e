using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Experience;

/// <summary>The experience bar. Each time it fills, the hero completes a level, here called a loop.</summary>
public sealed class XPBarController : MonoSingleton<XPBarController>
{
    private static readonly string[] percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public required int initialBarLimit;

    /// <summary>The share by which the limit grows with each loop.</summary>
    public required float incrementRatio;
    public required Image filledImage;

    /// <summary>Runs ahead of the animated bar.</summary>
    public required Image transparentFilledImage;
    public required Label loopText;
    public required Label percentageText;

    private Tween? fill;
    private float fillFrom;

    public event Action<int>? XPBarFilledEvent;

    public int currentMaxLimit { get; private set; }

    public float currentAmount { get; private set; }

    public int completedLoopCount { get; private set; }

    private float Fraction => Maths.Clamp01(currentAmount / currentMaxLimit);

    /// <summary>The limit that follows the current one.</summary>
    public int GetBarLimit() => currentMaxLimit == 0 ? initialBarLimit : currentMaxLimit + (int)(incrementRatio * currentMaxLimit);

    /// <summary>Completes one loop at most; what lies above the limit carries over.</summary>
    public void IncrementCurrentXp(float xpValue)
    {
        if (!GameManager.instance.isLevelActive) return;
        currentAmount += xpValue;
        if (currentAmount >= currentMaxLimit)
        {
            currentAmount -= currentMaxLimit;
            currentMaxLimit = GetBarLimit();
            CompleteLoop();
        }

        percentageText.Text = percentages[(int)(Fraction * 100)];
        SetFillAmount(Fraction);
    }

    /// <summary>A loop for free: the limit and the amount stay.</summary>
    public void DirectlyCompleteLoop()
    {
        if (!GameManager.instance.isLevelActive) return;
        filledImage.FillAmount = 0;
        SetFillAmount(Fraction);
        CompleteLoop();
    }

    public void SetFillAmount(float filledRatio)
    {
        transparentFilledImage.FillAmount = filledRatio;
        fillFrom = filledImage.FillAmount;
        fill?.Restart();
        fill ??= FillTween();
    }

    protected override void OnStart()
    {
        if (LevelProgressSaver.TryLoadProgressFromDisk(out var saved))
            (completedLoopCount, currentMaxLimit) = (saved.completedLoop, saved.currentXpBarLimit);
        if (currentMaxLimit <= 0) currentMaxLimit = initialBarLimit;
        loopText.Text = $"{completedLoopCount}";
    }

    private Tween FillTween() =>
        Tween.Value(this, 0, 1, 1, along => filledImage.FillAmount = Maths.Lerp(fillFrom, transparentFilledImage.FillAmount, along));

    private void CompleteLoop()
    {
        loopText.Text = $"{++completedLoopCount}";
        XPBarFilledEvent?.Invoke(completedLoopCount);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Level_Up);
    }
}
