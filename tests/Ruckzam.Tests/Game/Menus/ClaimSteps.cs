using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Menus.Badges;

namespace Ruckzam.Tests.Game.Menus;

internal static class ClaimSteps
{
    extension(Driver game)
    {
        /// <summary>Presses twice quickly, closes the reward display, and returns how much of the currency that paid.</summary>
        public int ClaimTwice(Node button, string header, ResourceType currency)
        {
            var before = game.Count(currency);
            game.Wait(0.6f);
            game.Tap(button, times: 2);
            game.Wait(0.8f);
            game.Expect(header);
            game.Tap("Collect");
            game.Wait(0.6f);
            return game.Count(currency) - before;
        }
    }

    public static bool HasBadge(this Node button) => button.FindInChildren<Notification>() is not null;
}
