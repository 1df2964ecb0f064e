using Ruckzam.Content.Levels;
using Ruckzam.Content.Theme;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Toolkit.Gizmos;

namespace Ruckzam.Examples.Drawing;

internal static class GizmoScenes
{
    public static IEnumerable<Node> Shapes()
    {
        var tester = new GizmoTester { radius = 2.5f, resolution = 24, height = 4, gizmoMesh = GizmoMesh.Arrow };
        var shapeCount = Enum.GetValues<GizmoMesh>().Length;
        return
        [
            DemoSet.Board(),
            new Node("Tester", tester, new Node("From").At(-3.5f, 0.5f, -3), new Node("To").At(3.5f, 0.5f, 2)).At(0, 0.1f, 0),
            DemoSet.Captioned("Debug drawing", "Handles, a circle, a parabola and a shape at each of its ends.",
                DemoSet.Switches(("Next shape", () => tester.gizmoMesh = (GizmoMesh)(((int)tester.gizmoMesh + 1) % shapeCount)))
                    .Pin(Anchor.Bottom, y: 144)),
        ];
    }

    /// <summary>The first level without its tutorial. In the editor its hero outlines his ranges and his target.</summary>
    public static IEnumerable<Node> HeroRanges()
    {
        Preferences.SetInt(EntrySceneHandler.TUTORIAL_FINISHED_KEY, 1);

        // The way to the menu needs the whole game, so the level must not end or be left.
        return
        [
            .. LevelScene.Build(levelIndex: 0),
            new Node("Endless level", new EndlessLevel()),
        ];
    }
}
