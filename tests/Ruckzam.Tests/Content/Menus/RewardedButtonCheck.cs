/*
 * Builds the scenes from the menu's index on, then requires a placement name on each rewarded
 * button and no persistent id used twice across those scenes taken together.
 */
using Ruckzam.Content;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Tests.Content.Menus;

internal sealed class RewardedButtonCheck : ContentCheck
{
    protected override void Check()
    {
        // Built once into a list, so that both searches below look through the same nodes.
        var roots = GameScenes.All.Skip(SceneIndexes.MENU_SCENE_INDEX).SelectMany(scene => scene.Build()).ToList();
        IEnumerable<T> All<T>() => roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true));

        foreach (var button in All<RewardedButtonController>())
            Require(!string.IsNullOrWhiteSpace(button.requestParameters.rwItem), $"The rewarded button {button.Node} has no placement: "
                + "give Widgets.RewardedButton a name that tells its advertisements from the others'");

        RequireUnique(All<PersistentIdentifier>().Select(id => id.identifier), "persistent ids");
    }
}
