/*
 * Tests the settings popup and the player name input on the popup fixture. Open walks from the
 * More button to the settings, and Rename types a new name there. One test restarts with the same
 * profile to see what is kept; the other supplies a settings file that enables the debug code and
 * the privacy link.
 */
using Ruckzam.Content.Menus.Settings;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Menus.Settings;

namespace Ruckzam.Tests.Game.Menus;

public class SettingsTests
{
    private static void Open(Driver game)
    {
        game.OpenPopupsOver(SettingsScreens.MoreButton());
        game.Tap("More");
        game.TapSettled("Settings");
    }

    private static void Rename(Driver game, string name)
    {
        game.TapSettled("Rename");
        // Emptied first, so that the typed name replaces the old one.
        PlayerNameInputPopup.instance.inputText.Text = "";
        game.Type(name);
        game.Tap("Save");
    }

    [Fact]
    public void The_name_and_the_switches_outlast_a_restart_and_a_name_is_never_markup()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            Open(game);
            Rename(game, "😀😀");
            // A name made only of emoji is not taken, so the default remains.
            game.Expect("Player");
            Rename(game, "<b>Bo</b>");
            game.Tap("Sound switch");
            game.Tap("Privacy policy");
            // No privacy host is configured in this test, so the button opens nothing.
            Assert.Empty(game.Host.OpenedUrls);
        });
        Fresh.Run(profile, game =>
        {
            game.OpenPopupsOver();
            Assert.Equal("<b>Bo</b>", PlayerNameInputPopup.instance.infoName.PlainText);
            // The two flags have opposite senses: one tap has blocked the sound, while haptics
            // were not touched and are still on.
            Assert.Equal((true, true), (AudioManager.instance.blockSoundEffects, HapticManager.instance.hapticsEnabled));
        });
    }

    [Fact]
    public void The_settings_file_gives_the_debug_code_and_the_privacy_host() => Fresh.Run(game =>
    {
        game.PutFile("settings.json", """{"debugAccessCode":"sesame","privacyPolicyHost":"example.org"}""");
        // Set before the settings are opened, so that the code and the host are known when they
        // are used.
        game.Host.SettingsFile = Path.Combine(game.Options.DataFolder, "settings.json");
        Open(game);
        // The same code works as a switch: entered once it turns debugging on, entered again it
        // turns it off.
        foreach (var isOn in new[] { true, false })
        {
            Rename(game, "sesame");
            game.Until($"Debugger is {isOn}. Close & reopen please.");
            Assert.Equal(isOn, DebuggerState.IsDebuggingEnabled());
        }

        game.Tap("Privacy policy");
        Assert.Equal(["https://example.org/PrivacyPolicy.html"], game.Host.OpenedUrls);
    });
}
