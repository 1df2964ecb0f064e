using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.Touch;

namespace Ruckzam.Examples.Touch;

/// <summary>Moves its node with the joystick, relative to the camera. W switches the joystick off, and S on.</summary>
public sealed class JoystickExampleController : Component
{
    private static readonly Vector3 bounds = new(3, float.MaxValue, 3);

    public required float speed;

    protected override void OnUpdate()
    {
        var joystick = JoystickManager.instance;
        var step = CameraManager.instance.ConvertToCameraRelativeInput(joystick.screenDelta) * speed * Time.Delta;
        Node.Position = Vector3.Clamp(Node.Position + step, -bounds, bounds);

        if (InputQueue.WasPressed(Key.W)) joystick.SetActive(false);
        if (InputQueue.WasPressed(Key.S)) joystick.SetActive(true);
    }
}
