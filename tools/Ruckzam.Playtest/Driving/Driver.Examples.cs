using Ruckzam.Examples;
using Ruckzam.Examples.Scenery;
using Ruckzam.Services.Boot;

namespace Ruckzam.Playtest.Driving;

// Runs the modules' demonstrations.
public sealed partial class Driver
{
    /// <summary>Starts a demonstration in the editor, and returns once it takes input.</summary>
    public void OpenExample(string name)
    {
        Host.IsEditor = true;
        Launch(Demonstration.All.Single(demonstration => demonstration.Name == name).Scenes);
        Wait(0.5f);

        // The publisher's services come with their boot scene.
        WaitUntil(() => Stage.FindAll<QuarixBootstrapSceneLoadingHandler>().Count == 0);
        Wait(0.5f);
    }

    /// <summary>Taps each of the demonstration's switches once, in their order.</summary>
    public void TrySwitches()
    {
        var rows = Stage.Roots.SelectMany(root => root.Tree()).Where(node => node.Name == DemoSet.SWITCHES);
        foreach (var button in rows.SelectMany(row => row.FindAllInChildren<Button>()).Where(button => button.Interactable).ToList())
        {
            Tap(button.Node);
            Wait(0.3f);
        }
    }
}
