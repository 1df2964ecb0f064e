using Ruckzam.Content.Core.LogConsole;

namespace Ruckzam.Content;

/// <summary>The game's scenes by build index.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Boot", () => [LogConsoleScreen.Build()]),
        new("Boot loading screen", () => []),
        new("Entry", () => []),
        new("Menu", () => []),
    ];
}
