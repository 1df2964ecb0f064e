using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Game.Core.SceneLoading;

/// <summary>The loading screen through which the game changes scenes. It runs in real time, so also from a pause.</summary>
public sealed class SceneLoader : MonoSingleton<SceneLoader>
{
    public const string TIP_HEADER = "<size=150%><color=yellow>- TIP -</color></size>\n";

    private const float FADE_SECONDS = 0.25f;

    public required IReadOnlyList<string> tips;
    public required Image progressFill;
    public required Label tipText;

    /// <summary>Covers the display for as long as a load runs, since the fader lets the pointer through while it fades.</summary>
    public required Node inputBlocker;

    private CanvasVisibilityController visibility = null!;
    private Routine? activeLoadOperation;

    public static bool IsLoading => instance?.activeLoadOperation is { IsRunning: true };

    public static void LoadScene(int index, bool skipLoadingScreen)
    {
        if (instance is null || skipLoadingScreen) Stage.Load(index);
        else if (IsLoading) Log.Warning("There is an active load operation. Ignoring.");
        else instance.activeLoadOperation = instance.StartRoutine(instance.Load(index));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray()) return;

        Node.KeepAcrossScenes();
        visibility = Node.GetInChildren<CanvasVisibilityController>();
        visibility.alpha.useUnscaledTime = true;
        inputBlocker.IsActive = false;
    }

    private IEnumerator<Wait> Load(int index)
    {
        inputBlocker.IsActive = true;
        if (tips.TryGetRandom(out var tip)) tipText.Text = TIP_HEADER + tip;
        visibility.Show();
        progressFill.FillAmount = 0;
        yield return Wait.RealSeconds(FADE_SECONDS);

        Time.Scale = 1;
        var load = Stage.Load(index);
        while (!load.IsDone)
        {
            progressFill.FillAmount = load.Progress;
            yield return Wait.Frame;
        }

        progressFill.FillAmount = 1;
        yield return Wait.RealSeconds(FADE_SECONDS);

        visibility.Hide();
        yield return Wait.Frames(2);

        // What the old scene left behind goes now, not in the middle of a fight.
        GC.Collect();
        inputBlocker.IsActive = false;
    }
}
