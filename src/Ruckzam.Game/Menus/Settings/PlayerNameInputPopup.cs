/*
 * Edits and stores the player's name. The preferences hold the name, and ShowSavedName copies it
 * from there to this popup's label and to the top bar at start, on every Show and after a new name
 * is accepted. Entering the access code as a name also flips the debug mode.
 */
using System.Globalization;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.Settings;

/// <summary>The player's name, the privacy link, and the hidden switch of the debug mode.</summary>
public sealed class PlayerNameInputPopup : BasePopup<PlayerNameInputPopup>
{
    public const string SAVE_NAME = "n_playerName";
    public const string DEFAULT_NAME = "Player";
    public const int SHORTEST_NAME = 3, LONGEST_NAME = 12;

    private static readonly Setting<string> debugAccessCode = new("debugAccessCode", "");

    public required Label infoName;
    public required TextField inputText;
    public required Button doneButton;
    public required Button privacyButton;
    public required Node namePanelHolder;

    public override void Show()
    {
        base.Show();
        ShowSavedName();
    }

    public void DoneButtonClicked()
    {
        var text = inputText.Text;
        // Counts text elements rather than chars, so an emoji built from several chars counts as
        // one. A name outside 3 to 12 is not stored and the panel stays open.
        if (new StringInfo(text).LengthInTextElements is < SHORTEST_NAME or > LONGEST_NAME) return;

        Preferences.SetString(SAVE_NAME, text);
        ShowSavedName();
        namePanelHolder.IsActive = false;
        // Reached only after the length check, and by then the text is already saved as the name.
        if (text == debugAccessCode.Value) ToggleDebugging();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        doneButton.ClickedEvent += DoneButtonClicked;
        privacyButton.ClickedEvent += PrivacyPolicy.Open;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowSavedName();
    }

    private void ShowSavedName()
    {
        var name = Preferences.GetString(SAVE_NAME, DEFAULT_NAME);
        ShowPlain(infoName, name);
        // The popup also works where no top bar exists.
        TopMenuController.instance?.SetPlayerName(name);
    }

    // What the player typed must never be read as markup.
    private static void ShowPlain(Label label, string name)
    {
        label.Style = label.Style with { Rich = false };
        label.Text = name;
    }

    private static void ToggleDebugging()
    {
        // This is the new state, the opposite of the current one.
        var isOn = !DebuggerState.IsDebuggingEnabled();
        DebuggerState.SetState(isOn);
        ToastMessagePopup.instance.ShowAnimated($"Debugger is {isOn}. Close & reopen please.");
        if (isOn) Analytics.LogDebugEnabled();
    }
}
