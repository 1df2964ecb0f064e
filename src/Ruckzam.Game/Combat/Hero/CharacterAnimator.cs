/*
 * OnStart shows the model of the loaded hero and finds the parts to animate on it. After each
 * frame, the change in position since the last one becomes a blended velocity for the animator, so
 * a hero held by a wall doesn't run on the spot. Each shot also kicks the aim target.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Shows the chosen hero and animates him from how he really moved.</summary>
public sealed class CharacterAnimator : Component
{
    private const float COASTING = 0.6f;

    /// <summary>The heroes' models and their spines, by hero type.</summary>
    public required IReadOnlyList<Node> meshes;
    public required IReadOnlyList<Node> spines;

    /// <summary>In the hero's own space, as a share of his speed.</summary>
    public required BlendableVector3 velocity;

    private Animator animator = null!;
    private Node aimTarget = null!;
    private Tween? recoil;
    private Vector3 lastPos;

    public Node spine { get; private set; } = null!;

    private static FloatStat MovementSpeed => CharacterDataManager.instance.movementSpeed;

    public Node GetSpine() => spine;

    public void TriggerDyingAnim() => animator.SetTrigger("Die");

    protected override void OnCreate() => lastPos = Node.Position;

    protected override void OnStart()
    {
        CharacterManager.instance.CharacterRevivingEvent += () => animator.SetTrigger("Revive");
        // Keeps the animation in proportion to the speed: a change from 4 to 5 turns a Motion of 1
        // into 1.25.
        MovementSpeed.StatChangedEvent += (before, now) => animator.SetFloat("Motion", animator.GetFloat("Motion") * now / before);

        var hero = (int)GameInitializer.instance.loadedData.character;
        // Must come before the lookups below, which then find the parts of the active model.
        for (var i = 0; i < meshes.Count; i++) meshes[i].IsActive = i == hero;
        spine = spines[hero];
        aimTarget = Node.GetInChildren<AimConstraint>().Node.Children[0];
        animator = Node.GetInChildren<Animator>();
        CharacterManager.instance.characterRangedAttack.ProjectileShotEvent += (_, _) => Recoil();
    }

    protected override void OnAfterFrame()
    {
        // The inverse rotation turns the world movement into the hero's own sideways and forward
        // parts.
        var moved = Quaternion.Conjugate(Node.Rotation) * (Node.Position - lastPos);
        // Moving 0.08 in 0.02 seconds is 4 a second, or 0.8 at a movement speed of 5. The lower
        // bound avoids a division by zero when no time passes.
        velocity.targetValue = moved / MathF.Max(Time.Delta, 0.001f) / MovementSpeed.GetCachedValue();
        velocity.Blend(1);
        // Without a continuing touch the forward value is lowered, so 0.5 is shown as 0.3.
        var brakeMultiplier = InputManager.instance.touchState == InputManager.TouchState.Continue ? 1 : COASTING;
        animator.SetFloat("xMove", velocity.currentValue.X);
        animator.SetFloat("zMove", brakeMultiplier * velocity.currentValue.Z);
        lastPos = Node.Position;
    }

    private void Recoil()
    {
        // Set before the tween is first made, so that it runs from 0.5 back to 0; later shots
        // restart that same tween.
        aimTarget.LocalPosition = aimTarget.LocalPosition with { Z = 0.5f };
        recoil?.Restart();
        recoil ??= aimTarget.TweenLocalPosition(aimTarget.LocalPosition with { Z = 0 }, 0.2f).Eased(Ease.InOutQuad);
    }
}
