/*
 * Rewrites one label with the whole touch state whenever the input manager reports that a touch
 * starts, goes on or ends.
 */
using System.Globalization;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Touch;

namespace Ruckzam.Examples.Touch;

/// <summary>Writes all that the input manager knows of the touch.</summary>
public sealed class InputTestInfoCanvas : Component
{
    public required Label label;

    protected override void OnStart()
    {
        var input = InputManager.instance;
        input.TouchStartEvent += Write;
        input.TouchContinueEvent += Write;
        input.TouchEndEvent += Write;
        // Fills the label at once, as the events alone would leave it unwritten until the first
        // touch.
        Write(input.touchData);
    }

    /// <summary>
    /// Each entry opens with a line break, so entries can simply be joined. F3 shows 0.12345 as
    /// 0.123, and F0 gives whole numbers.
    /// </summary>
    private static string Entry(string name, Vector3 value, string format = "F3") =>
        $"\n{name}:\n    {Number(value.X, format)}, {Number(value.Y, format)}, {Number(value.Z, format)}";

    /// <summary>
    /// The invariant culture keeps the decimal point, so the commas can only part the axes.
    /// </summary>
    private static string Number(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private void Write(InputManager.TouchData touch) => label.Text =
        $"isLevelActive: {GameManager.instance.isLevelActive}\n\ntouchState:\n    {InputManager.instance.touchState}"
        + Entry("fingerScreenPos", InputManager.instance.fingerScreenPos, "F0")
        + Entry("initialPos", touch.initialPos)
        + Entry("currentPos", touch.currentPos)
        + Entry("absoluteDelta", touch.absoluteDelta)
        + Entry("frameDelta", touch.frameDelta);
}
