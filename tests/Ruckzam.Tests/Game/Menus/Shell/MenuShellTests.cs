/*
 * Checks the frame around the menus: the tabs, the top bar, features that stay closed until a
 * level is cleared, and the menu music. Most tests tap a tab or button and then compare
 * MenuSelectorController's current menu and the widgets on show. Progress is seeded through the
 * number of completed levels, and the restart test shares one profile between two runs.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Menus.Settings;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Tests.Game.Menus.Shell;

public class MenuShellTests
{
    private static MenuType Current => MenuSelectorController.instance.currentMenu;

    [Fact]
    public void TabsSwitchTheScreenAndTheTopBar() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { Stamina = 37, Chips = 9 });
        game.Expect("Play button");
        game.Absent("Weapon Chip section");

        game.Tap("Weapon tab");
        game.Wait(0.5f);
        game.Absent("Play button");
        game.Absent("Stamina section");
        game.Absent("Player name");
        game.Expect("Weapon Chip section");

        // A counter goes on counting while its section is hidden.
        ResourceManager.instance.GetResource(ResourceType.Stamina).AddResource(4);
        game.Wait(0.5f);
        // 37 + 4 = 41, saved although the section is hidden on the weapon tab.
        Assert.Equal(41, Preferences.GetInt("n_Stamina_count"));

        game.Tap("Gold section");
        Assert.Equal(MenuType.Shop, Current);
        game.Expect("Player name");
        // In the shop the gold section has nowhere further to lead, so it does not accept taps.
        Assert.DoesNotContain(game.Tappables, tappable => tappable.Node.Name == "Gold section");

        game.Tap("Main tab");
        game.Wait(0.5f);
        game.Expect("Play button");
        Assert.Contains("41", game.Texts);
        game.Tap("Diamond section");
        Assert.Equal(MenuType.Shop, Current);
    });

    [Fact]
    public void QuickSwitchingLeavesOnlyTheLastTabRaised() => Fresh.Run(game =>
    {
        game.OpenMenu();
        // No waits in between, so each switch starts while the one before is still animating.
        foreach (var tab in new[] { "Shop tab", "Weapon tab", "Main tab" }) game.Tap(tab);
        game.Wait(1);

        var tabs = Stage.FindAll<MenuSelectorButton>();
        // A raised tab has an enlarged icon, and the margin of 0.01 ignores rounding. An animation
        // that was cut short would leave a second icon enlarged.
        Assert.Equal([MenuType.Main], tabs.Where(tab => tab.assignedIcon!.Node.LocalScale.X > 1.01f).Select(tab => tab.menuType));
        // Whatever widths the tabs ended with, together they must fill the canvas without a gap or
        // overlap.
        Assert.Equal(Canvas.WIDTH, tabs.Sum(tab => tab.GetWidth()), 0.1f);
    });

    /// <summary>
    /// The first two rows are one level short: three completed levels do not open what level 4
    /// unlocks. The base stays closed even after eight.
    /// </summary>
    [Theory]
    [InlineData(3, "Equipment tab", "Clear level 4 to gain access!")]
    [InlineData(4, "Challenges button", "Clear level 5 to gain access!")]
    [InlineData(8, "Base tab", "The base is not open yet!")]
    public void AClosedFeatureOnlySaysSo(int levelsCompleted, string button, string toast) => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { LevelsCompleted = levelsCompleted });
        game.Tap(button);
        game.Until(toast, seconds: 1);
        // Long enough for the toast to leave, after which the player must still be on the main
        // menu.
        game.Wait(3);
        game.Absent(toast);
        Assert.Equal(MenuType.Main, Current);
        game.Expect("Play button");
    });

    [Fact]
    public void AFeatureOpensWithItsLevelAndIsReportedOnce()
    {
        // Counts the log entries of the given run that mention the equipment feature, so each run
        // is judged by its own log.
        static int Reports(Driver game) => game.Logged.Count(entry => entry.Message.Contains(Analytics.EQUIPMENT_FEATURE));

        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { LevelsCompleted = 4 });
            game.Tap("Equipment tab");
            Assert.Equal(MenuType.Equipment, Current);
            Assert.NotEqual(0, Reports(game));
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            Assert.True(MenuProgressionManager.instance.equipmentsAvailable);
            // The feature is still open after the restart, but opening it was reported in the
            // first run and is not reported again.
            Assert.Equal(0, Reports(game));
        });
    }

    [Fact]
    public void TheTopBarShowsTheSavedNameAndTheMusicPlays() => Fresh.Run(game =>
    {
        game.Seed(new());
        // An unclosed tag, which would vanish from the plain text if the name were read as markup.
        game.SeedPreference(PlayerNameInputPopup.SAVE_NAME, "<b>Ada");
        game.OpenMenu();
        Assert.Equal("<b>Ada", TopMenuController.instance.playerName.PlainText);
        Assert.True(AudioManager.instance.menuSource.IsPlaying);

        game.Tap("Player name");
        // The privacy button belongs to the settings, so seeing it shows that the name opened
        // them.
        game.Until("Privacy policy", seconds: 1);
    });
}
