namespace Ruckzam.Game.Menus.Tutorials;

/// <summary>A tutorial that points at one button after another. The buttons do their own work; it only listens to them.</summary>
public abstract class PointingTutorial : Component
{
    /// <summary>The hand's delay for a tab, and for a button in a popup that is still growing.</summary>
    protected const int TAB_HAND_FRAMES = 3, POPUP_HAND_FRAMES = 40;

    private const float targetMaskScale = MainMenuTutorial.RESTING_MASK_SCALE;
    private const float SHRINK_PER_SECOND = 20;

    private Button? awaitedButton;
    private Routine? hand;
    private Routine? pointing;
    private int currentPointerActionNo;

    protected MainMenuTutorial menuTutorial { get; private set; } = null!;

    protected override void OnCreate() => menuTutorial = Node.Get<MainMenuTutorial>();

    /// <param name="step">The one that has just been done, from 0.</param>
    protected abstract void OnStepDone(int step);

    /// <summary>Ends every routine of the step.</summary>
    protected void AdvanceToNextPointerAction()
    {
        StopAllRoutines();
        awaitedButton?.ClickedEvent -= AdvanceToNextPointerAction;
        OnStepDone(currentPointerActionNo++);
    }

    /// <summary>Makes a tap on the button end the step.</summary>
    /// <param name="drop">How far below the button's pivot the spotlight lies, in canvas units.</param>
    protected void PointTo(Button button, int handDelay, float drop = 0)
    {
        awaitedButton = button;
        button.ClickedEvent += AdvanceToNextPointerAction;
        pointing?.Stop();
        pointing = StartRoutine(Point(button.Node, handDelay, drop));
    }

    private IEnumerator<Wait> Point(Node button, int handDelay, float drop)
    {
        var mask = menuTutorial.tutorialMask.Node;
        mask.LocalScale = new Vector3(MainMenuTutorial.WIDE_MASK_SCALE);
        menuTutorial.Frame(button, drop);
        MoveHand(button, handDelay);

        // The button may still move after the spotlight has settled: its screen lays itself out, or scrolls.
        var framedAt = button.Position;
        yield return Wait.Frame;
        while (!button.IsDestroyed)
        {
            mask.LocalScale = new Vector3(MathF.Max(targetMaskScale, mask.LocalScale.X - SHRINK_PER_SECOND * Time.Delta));
            if (Vector3.DistanceSquared(button.Position, framedAt) >= 1e-10f)
            {
                menuTutorial.Frame(button, drop);
                if (!hand!.IsRunning) MoveHand(button, delay: 0);
                framedAt = button.Position;
            }

            yield return Wait.Frame;
        }
    }

    private void MoveHand(Node button, int delay)
    {
        hand?.Stop();
        hand = StartRoutine(menuTutorial.UpdateIndicator(button, delay));
    }
}
