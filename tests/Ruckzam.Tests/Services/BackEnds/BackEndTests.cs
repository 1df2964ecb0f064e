/*
 * Raises events through the game's analytics, the hub and the purchase listener, and compares what
 * the two analytics kits write to the log. Each case names the action, the lines expected of the
 * progression kit and those expected of the app kit.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Services.Hub;
using Ruckzam.Services.Purchases;

namespace Ruckzam.Tests.Services.BackEnds;

public class BackEndTests
{
    [Fact]
    public void Each_back_end_gets_the_events_in_its_own_form() => Fresh.Run(game =>
    {
        game.BootServices();
        // The progression kit leaves out a NaN value, while the app kit sends it as text. The app
        // kit also turns spaces, hyphens and colons in names into underscores, so "a b-c" becomes
        // "a_b_c", and drops the null and the date from the parameters. The order of the cases
        // matters: the purchase of "p" is reported as the first one, so the success after it
        // brings no such line.
        var (hub, purchases) = (Quarix.Instance, Stage.FindAll<QuarixPurchaseListener>()[0]);
        (Action raise, string progression, string app)[] cases =
        [
            (() => Analytics.LogLevelFailed(2, false, 0), "progression Fail level 3", """event quarix_level_fail {"level":"3"}"""),
            (() => Analytics.LogResourceGain(100, ResourceType.Gold), "design Quarix_GameEconomy:Earned_Soft_Currency:Gold 100",
                """event quarix_game_economy_Earned_Soft_Currency {"amount":100,"type":"Gold","where":"n/a"}"""),
            (() => hub.ANALYTICS_CustomEvent("a b-c", float.NaN), "design Quarix_Custom:a b-c",
                """event Quarix_Custom_a_b_c {"value":"NaN"}"""),
            (() => hub.ANALYTICS_CustomEvent("Quarix_UAx", 2), "design Quarix_UAx 2", """event Quarix_UAx {"value":2.0}"""),
            (() => hub.ANALYTICS_CustomEvent("k",
                new Dictionary<string, object?> { ["flag"] = true, ["none"] = null, ["date"] = DateTime.MinValue }), "",
                """event Quarix_Custom_k {"flag":"True"}"""),
            (() => hub.ANALYTICS_CustomEvent("k", []), "", ""),
            (() => purchases.OnPurchaseSuccess("not JSON"), "", ""),
            (() => purchases.OnPurchaseFailure("[1]"), "", ""),
            (() => purchases.OnPurchaseSuccess("{\"productId\":\"\uD800\"}"), "", ""),
            (() => purchases.OnPurchaseFailure("{}"), "design Quarix_Custom:Quarix:PurchaseFailure:-",
                """event Quarix_Custom_Quarix_PurchaseFailure__ {"value":"NaN"}"""),
            (() => purchases.OnPurchaseSuccess("""{"productId":"p"}"""),
                "progression Undefined First_Purchase p|design Quarix_Custom:Quarix:PurchaseSuccess:p",
                """event quarix_first_purchase {"productId":"p"}|event Quarix_Custom_Quarix_PurchaseSuccess_p {"value":"NaN"}"""),
            (() => purchases.OnPurchaseSuccess("{}"), "design Quarix_Custom:Quarix:PurchaseSuccess:",
                """event Quarix_Custom_Quarix_PurchaseSuccess_ {"value":"NaN"}"""),
        ];

        foreach (var (raise, progression, app) in cases)
        {
            List<string> Progression() => game.LinesAfter("LocalProgressionAnalyticsKit | ");
            List<string> Apps() => game.LinesAfter("LocalAppAnalyticsKit | ");
            // The log grows through all the cases, so the counts taken before the action mark
            // where its own lines begin. Two lines from one action are joined by a bar, as in the
            // purchase of "p".
            var before = (Progression().Count, Apps().Count);
            raise();
            Assert.Equal((progression, app),
                (string.Join('|', Progression()[before.Item1..]), string.Join('|', Apps()[before.Item2..])));
        }
    });
}
