/*
 * Tests of the two popups that help a player who is short of something: the exchange of diamonds
 * for a missing resource, and the popup that leads to the shop. The exchange test carries its
 * balances from one step to the next, so the order of its steps matters.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Shell;
using Ruckzam.Game.Menus.Shortfall;

namespace Ruckzam.Tests.Game.Menus.Shortfall;

public class ShortfallTests
{
    [Fact]
    public void TheExchangeGrantsWhatIsMissingOnceOrAsksForDiamonds() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        var exchange = ResourceOfferPopup.instance;
        // A fixed rate and fixed balances keep the sums below independent of the scene's settings.
        exchange.coinsPerDiamond = 100;
        ResourceManager.instance.GetResource(ResourceType.Gold).SetResource(100);
        ResourceManager.instance.GetResource(ResourceType.Diamond).SetResource(5);
        void Convert(int required, int times = 1)
        {
            ResourceOfferPopup.CalculateDiffAndShow(ResourceType.Gold, required);
            game.Wait(0.6f);
            game.Tap("Convert", times);
            game.Wait(0.6f);
        }

        // Needing exactly what is held leaves no shortfall, so nothing opens.
        ResourceOfferPopup.CalculateDiffAndShow(ResourceType.Gold, 100);
        Assert.False(exchange.isShown);

        // 2.5 diamonds round to 2, and 0.4 to none.
        foreach (var required in new[] { 350, 390 })
        {
            Convert(required, times: 2);
            game.Expect("Enjoy your Golds!");
            Assert.Equal((required, 3), (game.Count(ResourceType.Gold), game.Count(ResourceType.Diamond)));
        }

        // 500 gold costs 5 diamonds and 3 are held, so 2 are missing. The popup stays open and
        // neither balance changes.
        Convert(890);
        game.Expect("You need 2 diamonds for that. Why not purchase some?");
        Assert.True(exchange.isShown);
        Assert.Equal((390, 3), (game.Count(ResourceType.Gold), game.Count(ResourceType.Diamond)));

        // A resource without a rate gives a price of 1 and logs an error, which the test must
        // declare as expected.
        Assert.Equal(1, exchange.CalculateRequiredDiamonds(ResourceType.Stamina, 500));
        game.ExpectError("Can't offer resource: Stamina");
    });

    [Fact]
    public void TheShopDirectorLeadsToTheShopAndFreesTheQueue() => Fresh.Run(game =>
    {
        game.OpenQuietMenu();
        var nextRan = false;
        // The higher priority runs first, and the second action cannot start until the popup
        // completes its own.
        LandingActionQueueManager.instance.AddToQueue(ShopDirectorPopup.instance.Action, 2);
        LandingActionQueueManager.instance.AddToQueue(_ => nextRan = true, 1);
        game.Wait(2);
        Assert.False(nextRan);

        game.Tap("Go to shop");
        game.WaitUntil(() => nextRan, seconds: 1);
        Assert.Equal(MenuType.Shop, MenuSelectorController.instance.currentMenu);
        // The session is remembered along with the visit to the shop.
        Assert.Equal(GameVersionHandler.GetSessionCount(), Preferences.GetInt("last_shop_direction_session"));
    });
}
