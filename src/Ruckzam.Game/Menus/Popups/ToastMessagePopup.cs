namespace Ruckzam.Game.Menus.Popups;

/// <summary>A short text that goes away by itself. A newer one replaces it and gets its own full time.</summary>
public sealed class ToastMessagePopup : BasePopup<ToastMessagePopup>
{
    public required Label messageLabel;

    private Routine? routine;

    /// <param name="duration">In game time.</param>
    public void ShowAnimated(string text, float duration = 2)
    {
        messageLabel.Text = text;
        routine?.Stop();
        routine = StartRoutine(ShowFor(duration));
    }

    private IEnumerator<Wait> ShowFor(float duration)
    {
        Show();
        yield return Wait.Seconds(duration);
        Hide();
        routine = null;
    }
}
