/*
 * Checks the camera's projection in both directions and the blending of a CameraRig between
 * virtual cameras.
 */
namespace Ruckzam.Tests.Engine.Rendering;

public class CameraTests
{
    [Fact]
    public void Screen_points_agree_with_the_drawn_picture_and_lead_back_to_the_world() => Fresh.Run(game =>
    {
        game.Open(new Node("Camera", new Camera().As(out var camera)).At(1, 20, -14).Turned(55, 10, 0));
        var place = new Vector3(7, 1, 4);

        var point = camera.WorldToScreen(place);
        var clip = Vector4.Transform(place, DrawList.World.Viewpoint.ViewProjection);

        Assert.True(point.X > Display.Size.X / 2 && point.Y > Display.Size.Y / 2);
        // Clip space runs from -1 to 1, so dividing by W, adding 1 and halving gives the share of
        // the display.
        Assert.InRange(Vector2.Distance(point.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size), 0, 0.1f);
        Assert.InRange(Vector3.Distance(place, camera.ScreenToWorld(point)), 0, 1e-3f);
    });

    [Fact]
    public void The_rig_blends_to_the_highest_priority_in_a_pause_and_back_when_that_camera_is_gone() => Fresh.Run(game =>
    {
        game.Open(new Node("Camera", new Camera(), new CameraRig()).As(out var eye), new Node("Hero").At(2, 0, 0).As(out var hero),
            new Node("Game", new VirtualCamera { Priority = 10, Follow = hero, FollowOffset = new(0, 10, 0) }),
            new Node("Boss", new VirtualCamera().As(out var boss)).At(12, 10, 0));
        Assert.Equal(new Vector3(2, 10, 0), eye.Position);

        (Time.Scale, boss.Priority) = (0, 11);
        game.Wait(0.5f);
        // Halfway through a one-second blend x is (2 + 12) / 2 = 7; a time scale of 0 does not
        // hold it up.
        Assert.Equal(7, eye.Position.X, 0.1f);
        game.Wait(0.6f);
        Assert.Equal(12, eye.Position.X);

        boss.Node.Destroy();
        game.Wait(1.1f);
        // Without the boss, the game camera wins again, at the hero's x of 2.
        Assert.Equal(2, eye.Position.X);
    });
}
