/*
 * Checks that debug lines appear only in the editor and vanish after one frame, by counting the
 * line renderers that are running.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Tests.Game.Core.Toolkit;

public class GizmoTests
{
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void Debug_drawing_shows_for_one_frame_and_only_in_the_editor(bool isEditor, int strokes) => Fresh.Run(game =>
    {
        game.Host.IsEditor = isEditor;
        game.Open();
        KavroGizmos.DrawWireCircle(Vector3.Zero, Quaternion.Identity, radius: 2, resolution: 6);
        game.Step();
        Assert.Equal(strokes, Shown().Count);
        // Six points on a circle of radius 2 are joined by chords of 2 × 2 × sin 30° = 2, the
        // radius itself.
        Assert.All(Shown(), line => Assert.Equal(2, Vector3.Distance(line.From, line.To), 0.001f));

        game.Step();
        Assert.Empty(Shown());

        static List<LineRenderer> Shown() => Stage.FindAll<LineRenderer>().FindAll(line => line.IsRunning);
    });
}
