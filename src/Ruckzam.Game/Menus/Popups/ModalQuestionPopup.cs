namespace Ruckzam.Game.Menus.Popups;

/// <summary>A question with one or two answers. It asks one at a time.</summary>
public sealed class ModalQuestionPopup : BasePopup<ModalQuestionPopup>
{
    public required Button confirmButton;
    public required Button cancelButton;
    public required Label messageLabel;
    public required Label confirmButtonLabel;
    public required Label cancelButtonLabel;

    private Action? confirmAction;
    private Action? cancelAction;

    /// <summary>A question is waiting for its answer. A control that asks one ignores taps meanwhile.</summary>
    public bool isVisible { get; private set; }

    /// <param name="cancelAction">Without one there is no cancel button.</param>
    public void Show(string message, Action? confirmAction, string? confirmLabel = null, Action? cancelAction = null,
        string? cancelLabel = null)
    {
        if (isVisible)
        {
            Log.Error("ModalQuestionPopup is already visible!!");
            return;
        }

        Show();
        messageLabel.Text = message;
        (this.confirmAction, this.cancelAction) = (confirmAction, cancelAction);
        cancelButton.Node.IsActive = cancelAction is not null;
        confirmButtonLabel.Text = confirmLabel ?? "Confirm";
        cancelButtonLabel.Text = cancelLabel ?? "Cancel";
        isVisible = true;
    }

    public override void Hide()
    {
        isVisible = false;
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.ClickedEvent += OnTapConfirm;
        cancelButton.ClickedEvent += OnTapCancel;
    }

    private void OnTapConfirm() => Answer(confirmAction);

    private void OnTapCancel() => Answer(cancelAction);

    private void Answer(Action? action)
    {
        if (!isVisible) return;

        action?.Invoke();
        Hide();
    }
}
