/*
 * Opens the popup canvas and puts a row's uncut text into its label, replacing the previous one;
 * the exit button only hides the canvas, so the text stays until the next call.
 */
using Ruckzam.Game.Core.Blending;

namespace Ruckzam.Game.Core.LogConsole;

/// <summary>Shows the whole text of one row.</summary>
public sealed class LogPopupCanvasController : MonoSingleton<LogPopupCanvasController>
{
    public required Label logText;
    public required CanvasVisibilityController canvasVisibility;

    public void ShowFullLog(string fullLogString)
    {
        EnablePopUpCanvas();
        logText.Text = fullLogString;
    }

    public void EnablePopUpCanvas() => canvasVisibility.Show();

    public void DisablePopUpCanvas() => canvasVisibility.Hide();

    public void ExitButtonClicked() => DisablePopUpCanvas();
}
