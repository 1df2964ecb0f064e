/*
 * Lists the four fixed scenes and then one scene for each level of the catalogue. A scene's place
 * in the list is its build index, so level 0 is at 4 and level 3 at 7.
 */
using Ruckzam.Content.Levels;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus;
using Ruckzam.Content.Startup;

namespace Ruckzam.Content;

/// <summary>The game's scenes by build index.</summary>
public static class GameScenes
{
    /// <summary>
    /// Adding or removing a scene before the levels shifts the build index of each of them, while
    /// the index given to LevelScene.Build still counts from 0.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Boot", BootScene.Build),
        new("Boot loading screen", () => [TitleArt.TitleScreen()]),
        new("Entry", EntryScene.Build),
        new("Menu", MenuScene.Build),
        .. LevelCatalogue.Levels.Select((level, index) => new Scene(level.levelName, () => LevelScene.Build(index))),
    ];
}
