using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Core.Cameras;

/// <summary>Follows the hero from a distance that grows with his attack range. Stands still while the level is not active.</summary>
public sealed class OrbitCamController : Component
{
    public const float constZoomRatio = -4.64f;

    /// <summary>Signed distance along the view direction: negative is behind and above the hero.</summary>
    public required float ZoomAmount;

    /// <summary>Yaw of the view, in degrees.</summary>
    public required float XAngle;

    /// <summary>Tilt of the view, in degrees; negative looks down.</summary>
    public required float YAngle;

    private float targetZoom;
    private float zoomChangeSpeed;
    private float currentSightRange;

    /// <summary>The camera gets there in one second.</summary>
    public void SetTargetZoom(float zoom)
    {
        currentSightRange = zoom;
        targetZoom = zoom * constZoomRatio;
        zoomChangeSpeed = targetZoom - ZoomAmount;
    }

    protected override void OnStart() => CheckCachedZoomValue();

    protected override void OnUpdate()
    {
        if (!GameManager.instance.isLevelActive) return;
        CheckCachedZoomValue();
        CheckZoomAmount();
    }

    protected override void OnAfterFrame()
    {
        if (GameManager.instance.isLevelActive && (XAngle != 0 || ZoomAmount < -2)) UpdateCam();
    }

    private void CheckCachedZoomValue()
    {
        var range = CharacterDataManager.instance.attackRange.GetCachedValue();
        if (range != currentSightRange) SetTargetZoom(range);
    }

    private void CheckZoomAmount() => ZoomAmount = Maths.MoveTowards(ZoomAmount, targetZoom, MathF.Abs(zoomChangeSpeed) * Time.Delta);

    private void UpdateCam()
    {
        Node.Rotation = Quaternion.Euler(-YAngle, XAngle, 0);
        Node.Position = CharacterManager.instance.Node.Position + Node.Forward * ZoomAmount;
    }
}
