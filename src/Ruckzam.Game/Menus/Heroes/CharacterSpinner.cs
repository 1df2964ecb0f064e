using Ruckzam.Game.Core.Touch;

namespace Ruckzam.Game.Menus.Heroes;

/// <summary>A swipe sets the menu's hero turning. Once the finger is up and the spin has died down, the hero turns back.</summary>
public sealed class CharacterSpinner : Component
{
    /// <summary>Degrees a second at full spin.</summary>
    public float spinAmount = 50;
    public float stoppingTreshold = 0.1f;
    public float resetTime = 5;
    public float decayTime = 1;

    private float spinMultiplier;
    private float tresholdValueOnStart;

    protected override void OnStart()
    {
        tresholdValueOnStart = stoppingTreshold;
        var input = InputManager.instance;
        input.TouchStartEvent += _ => (stoppingTreshold, spinMultiplier) = (0, 0);
        input.TouchContinueEvent += touch => spinMultiplier = Math.Clamp(spinMultiplier - touch.frameDelta.X, -1, 1);
        input.TouchEndEvent += _ => stoppingTreshold = tresholdValueOnStart;
    }

    protected override void OnUpdate()
    {
        spinMultiplier *= 1 - Maths.Clamp01(Time.Delta * decayTime);
        if (MathF.Abs(spinMultiplier) < stoppingTreshold)
        {
            spinMultiplier = 0;
            Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.Identity, Maths.Clamp01(Time.Delta * resetTime));
        }
        else
        {
            Node.Rotate(Vector3.Up * (spinAmount * Time.Delta * spinMultiplier));
        }
    }
}
