namespace Ruckzam.Game.Core.LevelState;

/// <summary>Starts the level, once: two frames after its own start, or at the first touch of its element.</summary>
public sealed class GameStarter : Component, IPointerDownHandler
{
    public required bool autoStart;

    private bool readyToReceiveScreenTap;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!readyToReceiveScreenTap) return;
        readyToReceiveScreenTap = false;
        GameManager.instance.StartGame();
    }

    protected override void OnStart()
    {
        readyToReceiveScreenTap = !autoStart;
        if (autoStart) StartRoutine(AutoStartRoutine());
    }

    private static IEnumerator<Wait> AutoStartRoutine()
    {
        yield return Wait.Frames(2);
        GameManager.instance.StartGame();
    }
}
