/*
 * Runs the whole game to check the hero panel: browsing with the arrows, buying, deploying,
 * leaving and swiping. Each test drives a fresh game by tapping named widgets, then reads
 * singletons such as CharacterSwitcher and HeroMenuManager for the outcome. The restart test hands
 * one profile to two runs, so the second loads what the first saved.
 */
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Tests.Game.Menus.Heroes;

public class HeroPanelTests
{
    /// <summary>
    /// Read anew on each use, so it follows the running game's switcher and sees changes made
    /// between two assertions.
    /// </summary>
    private static CharacterType Selected => CharacterSwitcher.instance.characterType;

    [Fact]
    public void AnUnlockedAndDeployedHeroPlaysTheNextLevelAfterARestart()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu();
            // One diamond short of the price of 300, so the first tap on Unlock is refused with a
            // toast.
            ResourceManager.instance.GetResource(ResourceType.Diamond).SetResource(299);
            game.Tap("Heroes");
            game.Expect("Active");
            game.Absent("Main tab");
            game.Tap("Next hero");
            game.Tap("Unlock");
            game.Until("Not enough resources champ!", seconds: 1);

            ResourceManager.instance.GetResource(ResourceType.Diamond).AddResource(2);
            game.Tap("Unlock");
            // 299 + 2 = 301, and one is left: the price was taken once, and the refused tap took
            // nothing.
            Assert.Equal(1, game.Count(ResourceType.Diamond));
            game.Tap("Back");
            // Buying does not select. Leaving without Deploy puts the first hero back.
            Assert.Equal(CharacterType.Male, Selected);

            game.Tap("Heroes");
            game.Tap("Next hero");
            game.Tap("Deploy");
            game.Expect("Active");
        });
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            Assert.Equal([1], CharacterWeapon.instance.figures.Index().Where(figure => figure.Item.IsActive).Select(figure => figure.Index));
            game.Tap("Play button");
            game.WaitUntil(() => GameInitializer.instance is not null);
            Assert.Equal(CharacterType.Female, GameInitializer.instance.loadedData.character);
        });
    }

    [Fact]
    public void EveryWayOutDropsALockedHero() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        // Back, a currency section that leads to the shop, and a switch made in code without a
        // tap.
        Action[] waysOut =
        [
            () => game.Tap("Back"),
            () => game.Tap("Gold section"),
            () => MenuSelectorController.instance.SwitchToMenu(MenuType.Main),
        ];
        foreach (var leave in waysOut)
        {
            game.Tap("Heroes");
            game.Tap("Next hero");
            Assert.Equal(CharacterType.Female, Selected);
            leave();
            Assert.Equal(CharacterType.Male, Selected);
            game.Absent("Hero panel");
            // The ways out may end on another tab, so each round returns to the main one before
            // the next begins.
            game.Tap("Main tab");
            game.Wait(0.5f);
        }
    });

    [Fact]
    public void TheArrowsStopAtTheFirstAndTheLastHero() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        game.Tap("Heroes");
        // One tap more than the way from the first hero to the last, so an arrow that wrapped
        // round would show the wrong name.
        game.Tap("Next hero", times: HeroPanel.Heroes.Count);
        Assert.Equal(HeroPanel.Heroes[^1].name, HeroMenuManager.instance.nameLabel.Text);
        game.Tap("Previous hero", times: HeroPanel.Heroes.Count);
        Assert.Equal(HeroPanel.Heroes[0].name, HeroMenuManager.instance.nameLabel.Text);
    });

    [Fact]
    public void AHeroMissingFromTheSaveCanStillBeBought() => Fresh.Run(game =>
    {
        // The save names only the male hero, so the female one has no stored state at all. It is
        // seeded before the menu opens and loads it.
        game.SeedSave("hero_menu_data", new HeroMenuManager.UnlockData { types = [CharacterType.Male], states = [true] });
        game.OpenQuietMenu(new() { Diamonds = 300 });
        game.Tap("Heroes");
        game.Tap("Next hero");
        game.Tap("Unlock");
        Assert.True(HeroMenuManager.instance.IsCharacterUnlocked(CharacterType.Female));
    });

    [Fact]
    public void ASwipeTurnsTheHeroWhoTurnsBackOnlyWhenLetGo() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        var hero = CharacterWeapon.instance.Node;
        game.Press(Driver.MidScreen);
        game.Step();
        game.MoveTo(Driver.MidScreen - new Vector2(Display.Size.X * 0.1f, 0));
        // Four seconds with the finger held still leave time for a turn back, which must not begin
        // before the release.
        game.Wait(4);
        Assert.InRange(hero.LocalAngles.Y, 45, 150);

        game.Release();
        game.Wait(2);
        Assert.Equal(1, hero.Forward.Z, 0.001f);
    });
}
