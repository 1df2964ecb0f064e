/*
 * Edits a single line held in its label, at the end of the text only. A click gives focus, and
 * OnInput ignores events without it; each edit goes through the Text setter, which raises the
 * change event. OnPresent derives placeholder and caret from focus and text each time, so no other
 * step has to update them.
 */
using System.Globalization;

namespace Ruckzam.Engine.Ui.Controls;

/// <summary>One line of text. A tap gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const float BLINK_PERIOD = 1;

    public event Action<string>? ValueChangedEvent;

    public event Action<string>? SubmittedEvent;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public required Graphic Placeholder { get; init; }

    public required Graphic Caret { get; init; }

    /// <summary>The most characters, as a reader counts them, that can be typed.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            // An equal value raises no event, so typing at the character limit stays silent.
            if (Label.Text == value) return;
            Label.Text = value;
            ValueChangedEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// The press of a tap on a focused field takes the focus away in OnInput, and the click that
    /// follows gives it back.
    /// </summary>
    public override void Click() => HasFocus = true;

    protected override void OnEnable() => InputQueue.ReceivedEvent += OnInput;

    protected internal override void OnPresent()
    {
        Placeholder.Enabled = !HasFocus && Text.Length == 0;
        // Shown for the first half of each period, in real time, so it also blinks at time scale
        // 0.
        Caret.Enabled = HasFocus && Time.Real % BLINK_PERIOD < BLINK_PERIOD / 2;
    }

    protected override void OnDisable()
    {
        // The base clears IsPressed, which would otherwise outlast the disabling.
        base.OnDisable();
        InputQueue.ReceivedEvent -= OnInput;
        HasFocus = false;
    }

    /// <summary>
    /// Counts text elements, not chars, so Backspace removes an emoji of several chars whole. The
    /// callback maps the present count to the wanted one; on empty text Backspace asks for -1 and
    /// gets an empty string.
    /// </summary>
    private static string Shortened(string text, Func<int, int> keep)
    {
        var info = new StringInfo(text);
        var count = Math.Min(info.LengthInTextElements, keep(info.LengthInTextElements));
        return count <= 0 ? "" : info.SubstringByTextElements(0, count);
    }

    private void OnInput(InputEvent input)
    {
        if (!HasFocus) return;
        switch (input)
        {
            case { Kind: InputKind.Text }:
                // Control characters are dropped, and what exceeds the limit is cut from the end,
                // including text that code had set longer.
                Text = Shortened(Text + string.Concat(input.Text.Where(c => !char.IsControl(c))), _ => CharacterLimit);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Backspace }:
                Text = Shortened(Text, length => length - 1);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Enter }:
                // Focus goes before the listeners run, so one of them can call Click to keep the
                // field open.
                HasFocus = false;
                SubmittedEvent?.Invoke(Text);
                break;
            case { Kind: InputKind.PointerDown } or { Kind: InputKind.KeyDown, Key: Key.Escape }:
                HasFocus = false;
                break;
        }
    }
}
