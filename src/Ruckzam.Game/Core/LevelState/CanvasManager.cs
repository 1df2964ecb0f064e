/*
 * Switches the level's interface in answer to events of the game, the hero and the enemy spawner.
 * The start subscribes to them, and each life-cycle event leads to ShowPanel, which fades one
 * panel in and the others out. The restart and continue buttons first darken the screen and hand
 * the scene change over as the callback of that fade.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Core.LevelState;

/// <summary>The level's four panels, its screen fader, the hit flash and the elite banner.</summary>
public sealed class CanvasManager : MonoSingleton<CanvasManager>
{
    /// <summary>
    /// The values serve as indexes into canvasArray, so both must keep the same order.
    /// </summary>
    public enum PanelType { MainMenu, Game, Success, Fail }

    private const float PANEL_FADE = 0.75f;

    public required CanvasGroup mainMenuCanvasGroup;
    public required CanvasGroup gameCanvasGroup;
    public required CanvasGroup successCanvasGroup;
    public required CanvasGroup failCanvasGroup;
    public required Image screenFader;
    public required Label levelText;
    public required Image bloodyScreen;
    public required CanvasVisibilityController eliteIncomingImage;

    private CanvasGroup[] canvasArray = [];
    private Tween? bloodyFade;

    public void ShowPanel(PanelType panel)
    {
        for (var i = 0; i < canvasArray.Length; i++)
        {
            var isShown = i == (int)panel;
            canvasArray[i].TweenAlpha(isShown ? 1 : 0, PANEL_FADE).InRealTime();
            // Input changes over at once, while the fades are still running.
            canvasArray[i].BlocksInput = isShown;
        }
    }

    public void FadeInScreen(float duration, Action? callback = null) => FadeScreen(0, duration, callback);

    public void FadeOutScreen(float duration, Action? callback = null) => FadeScreen(1, duration, callback);

    public void OnTapRestart() => FadeOutScreen(1, GameManager.instance.RestartStage);

    public void OnTapContinue() => FadeOutScreen(1, GameManager.instance.NextStage);

    /// <summary>A hit during a flash fades it anew from where it stands, so the earlier fade cannot hide it early.</summary>
    public void ShowBloodyScreen()
    {
        if (!GameManager.instance.isLevelActive) return;
        bloodyFade?.Kill();
        bloodyScreen.Node.IsActive = true;
        // The flash fades out, its node is switched off, and only then is the alpha brought back
        // to 1 for the next flash. That second tween is stored too, so a hit during its 0.1 s can
        // stop it.
        bloodyFade = bloodyScreen.TweenAlpha(0, 2).OnComplete(() =>
        {
            bloodyScreen.Node.IsActive = false;
            bloodyFade = bloodyScreen.TweenAlpha(1, 0.1f);
        });
    }

    public void ShowEliteImage(AIUnitController elite)
    {
        if (GameManager.instance.isLevelActive) StartRoutine(EliteImageRoutine());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasArray = [mainMenuCanvasGroup, gameCanvasGroup, successCanvasGroup, failCanvasGroup];
        foreach (var group in canvasArray)
        {
            group.Node.IsActive = true;
            group.Alpha = 0;
        }

        FadeInScreen(1);
        ShowPanel(PanelType.MainMenu);
    }

    protected override void OnStart()
    {
        var game = GameManager.instance;
        levelText.Text = $"LEVEL {game.GetTotalStagePlayed()}";
        game.LevelStartedEvent += () => ShowPanel(PanelType.Game);
        game.LevelSuccessEvent += () => ShowPanel(PanelType.Success);
        game.LevelFailedEvent += () => ShowPanel(PanelType.Fail);
        // A revive raises no started event, so the game panel has to be brought back from here.
        CharacterManager.instance.CharacterRevivingEvent += () => ShowPanel(PanelType.Game);
        EnemySpawnManager.instance.EliteSpawnedEvent += ShowEliteImage;
    }

    private void FadeScreen(float alpha, float duration, Action? callback)
    {
        screenFader.TakesInput = alpha > 0;
        // The fader starts from the opposite end: a fade to 0 begins at 1 and clears the screen, a
        // fade to 1 begins at 0 and darkens it. It takes input only when darkening.
        screenFader.Alpha = 1 - alpha;
        screenFader.TweenAlpha(alpha, duration).InRealTime().OnComplete(() => callback?.Invoke());
    }

    private IEnumerator<Wait> EliteImageRoutine()
    {
        // Checked again because the routine may be started without the check in ShowEliteImage.
        if (!GameManager.instance.isLevelActive) yield break;
        eliteIncomingImage.Show();
        yield return Wait.Seconds(1.5f);
        eliteIncomingImage.Hide();
    }
}
