using Ruckzam.Content;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Tests.Services;

internal static class BootFixture
{
    /// <summary>
    /// The real boot and entry scenes, followed by an empty menu and an empty level that report nothing themselves.
    /// </summary>
    public static IReadOnlyList<Scene> Scenes =>
        [.. GameScenes.All.Take(SceneIndexes.MENU_SCENE_INDEX), new("Menu", () => []), new("Level", () => [])];

    extension(Driver game)
    {
        public void BootServices(string answer = "Accept")
        {
            game.Launch(Scenes);
            game.PassBoot(answer);
        }

        /// <summary>The rest of every log line that begins so.</summary>
        public List<string> LinesAfter(string start) =>
            [.. game.Logged.Where(entry => entry.Message.StartsWith(start)).Select(entry => entry.Message[start.Length..])];
    }
}
