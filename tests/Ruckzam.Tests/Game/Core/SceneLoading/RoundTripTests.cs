using System.Reflection;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Tests.Game.Core.SceneLoading;

public class RoundTripTests
{
    private const int TRIPS = 20;

    /// <summary>Each trip costs stamina.</summary>
    private const int STAMINA = 1000;

    /// <summary>Buffers that grow once in a while; a level kept each trip would pass it many times over.</summary>
    private const long MEMORY_SLACK = 1024 * 1024;

    private const BindingFlags ALL_FIELDS = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Trips_from_the_menu_to_a_level_and_back_leave_memory_and_listeners_where_the_second_left_them() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new PlayerProgress { Stamina = STAMINA });
        var (memory, listeners) = (0L, 0);
        for (var trip = 1; trip <= TRIPS; trip++)
        {
            game.Tap("Play button");
            game.WaitUntil(() => GameManager.instance is { isLevelActive: true } && !SceneLoader.IsLoading);
            game.Wait(2);
            if (game.Sees("Continue")) game.Tap("Continue");
            game.Tap("Pause");
            game.Wait(0.5f);
            game.Tap("Quit", times: 2);
            game.WaitUntil(() => Stage.ActiveIndex == SceneIndexes.MENU_SCENE_INDEX && !SceneLoader.IsLoading);
            game.Wait(1);
            game.DismissPopupsUntil(() => false);

            if (trip == 2) (memory, listeners) = (SettledMemory(), Listeners());
        }

        Assert.Equal(listeners, Listeners());
        Assert.InRange(SettledMemory() - memory, long.MinValue, MEMORY_SLACK);
    });

    private static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>What listens to the static events, and to the events of what outlives a scene.</summary>
    private static int Listeners()
    {
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is "Ruckzam.Engine" or "Ruckzam.Game" or "Ruckzam.Content" or "Ruckzam.Services")
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters);
        var statics = types.SelectMany(type => type.GetFields(ALL_FIELDS | BindingFlags.Static)).Sum(field => Count(field, null));
        var lasting = Stage.Roots.Where(root => root.SceneIndex == Stage.PERSISTENT)
            .SelectMany(root => root.FindAllInChildren<Component>(includeInactive: true)).Sum(InstanceListeners);
        return statics + lasting;
    }

    private static int InstanceListeners(object owner)
    {
        var count = 0;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
            count += type.GetFields(ALL_FIELDS | BindingFlags.Instance).Sum(field => Count(field, owner));
        return count;
    }

    private static int Count(FieldInfo field, object? owner) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType) && field.GetValue(owner) is Delegate listeners
            ? listeners.GetInvocationList().Length
            : 0;
}
