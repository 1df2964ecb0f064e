/*
 * Tests how stamina comes back with time and how the popup refills it. Time passes by moving the
 * host's clock and then waiting a moment for the game to notice. The time of the last gain is kept
 * in the preferences under CLOCK_KEY, which has to be seeded before the menu opens.
 */
using Ruckzam.Content.Menus.LevelChoice;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Menus.Energy;

namespace Ruckzam.Tests.Game.Menus.Energy;

public class EnergyTests
{
    private const string CLOCK_KEY = "kw_lastEnergyGain";

    [Fact]
    public void StaminaComesBackByWholeMinutesUpToTheLimit() => Fresh.Run(game =>
    {
        game.Seed(new() { Stamina = 0 });
        game.SeedPreference(CLOCK_KEY, StoredDate.ToText(game.Options.Now.AddMinutes(-25)));
        game.OpenMenu();
        Assert.Equal(2, game.Count(ResourceType.Stamina));

        // The last two rows: time spent at the limit is not saved up.
        (double Minutes, int Spent, int Expected)[] steps =
            [(12.5, 0, 2), (0.5, 0, 3), (-100, 0, 3), (700, 0, 50), (40, 0, 50), (1, 5, 45)];
        // After the first 2, another 12.5 minutes bring nothing, and half a minute more brings the
        // third. Setting the clock back by 100 minutes takes nothing away, and 700 minutes stop at
        // the limit of 50.
        foreach (var (minutes, spent, expected) in steps)
        {
            ResourceManager.instance.GetResource(ResourceType.Stamina).ModifyResource(-spent);
            game.Host.Now += TimeSpan.FromMinutes(minutes);
            game.Wait(1.1f);
            Assert.Equal(expected, game.Count(ResourceType.Stamina));
        }
    });

    [Fact]
    public void AnUnreadableClockStartsAnew() => Fresh.Run(game =>
    {
        game.Seed(new() { Stamina = 3 });
        game.SeedPreference(CLOCK_KEY, "teatime");
        game.OpenMenu();
        Assert.Equal(3, game.Count(ResourceType.Stamina));
        // The unreadable text must have been replaced by a date that can be read, with no stamina
        // given for it.
        Assert.NotNull(StoredDate.Get(CLOCK_KEY));
    });

    [Fact]
    public void ShortStaminaOpensThePopupWhoseRefillsAreSaved()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.OpenQuietMenu(new() { Stamina = PlayButtons.STAMINA_COST - 1 });
            // One diamond short of two refills at 30, so the first leaves 29 and the button can no
            // longer be pressed.
            ResourceManager.instance.GetResource(ResourceType.Diamond).SetResource(59);
            game.Tap("Play button");
            game.Wait(0.6f);
            game.Tap("Buy stamina", times: 2);
            game.Until("Keep on keeping on!", seconds: 1);
            game.Tap("Collect");
            game.Wait(0.6f);
            Assert.False(EnergyPopup.instance.diamondButton.Interactable);

            game.Tap(EnergyPopup.instance.rewardedButton.Node);
            game.Wait(3.5f);
            game.Expect("Keep on keeping on!");
        });
        // A second run on the same profile reads back what the first one saved: 30 and 10 stamina
        // from the two refills, and 59 - 30 = 29 diamonds.
        Fresh.Run(profile, game =>
        {
            game.OpenMenu();
            Assert.Equal(PlayButtons.STAMINA_COST - 1 + 30 + 10, game.Count(ResourceType.Stamina));
            Assert.Equal(29, game.Count(ResourceType.Diamond));
        });
    }
}
