/*
 * Holds the catalogue of demonstrations, each a name with an ordered list of scenes. An entry
 * given a single build method is wrapped in one scene of the same name. The scene-loading and
 * publisher-services entries list their scenes themselves, because they need more than one.
 */
using Ruckzam.Content;
using Ruckzam.Examples.Currencies;
using Ruckzam.Examples.Drawing;
using Ruckzam.Examples.Loading;
using Ruckzam.Examples.Pools;
using Ruckzam.Examples.PublisherServices;
using Ruckzam.Examples.Saving;
using Ruckzam.Examples.Touch;
using Ruckzam.Examples.Upgrades;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Examples;

/// <summary>The scenes that show one module. They are meant to run in the editor, on a data folder of their own.</summary>
/// <param name="Scenes">Starting with the first.</param>
public sealed record Demonstration(string Name, params IReadOnlyList<Scene> Scenes)
{
    public Demonstration(string name, Func<IEnumerable<Node>> build) : this(name, new Scene(name, build)) { }

    /// <summary>
    /// The place in an entry is the scene's index: the loader example asks for scene 1, which is
    /// Arrival, as Departure is 0. The last entry takes the scenes before ENTRY_SCENE_INDEX, so
    /// Services lands on that index if there are enough of them.
    /// </summary>
    public static IReadOnlyList<Demonstration> All { get; } =
    [
        new("joystick", TouchScenes.WithJoystick),
        new("touch", TouchScenes.WithTouch),
        new("pools", PoolScene.Build),
        new("currencies", CurrencyScene.Build),
        new("upgrades", UpgradeScene.Build),
        new("scene-loading", new Scene("Departure", LoadingScenes.Departure), new Scene("Arrival", LoadingScenes.Arrival)),
        new("databases", SavingScenes.Databases),
        new("save-data", SavingScenes.SaveFile),
        new("json", SavingScenes.Json),
        new("inventory", InventoryScene.Build),
        new("gizmos", GizmoScenes.Shapes),
        new("hero-ranges", GizmoScenes.HeroRanges),
        new("publisher-services", [.. GameScenes.All.Take(SceneIndexes.ENTRY_SCENE_INDEX), new("Services", QuarixDemoScene.Build)]),
    ];
}
