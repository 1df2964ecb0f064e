using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>A lobbed ball or missile. It doubles in size on its way, and hurts by touch until it has bounced.</summary>
public sealed class CannonBallController : Component, ICharacterDamageGiver
{
    /// <summary>It comes down this far above the spot it was thrown at.</summary>
    public const float LANDING_HEIGHT = 1;

    public event Action<CannonBallController>? CannonBallReachedToTargetEvent;

    public required float jumpPower;
    public required float jumpDuration;
    public required float fadeDuration;
    public bool cancelRotation;
    public ParticleEmitter? ballParticle;
    public required KavroMaterialOverrider materialOverrider;
    public required Template cannonballExplosionEffect;
    public ParticleEmitter? hitEffect;
    public Node? rocketMesh;

    public void Eject(Vector3 end)
    {
        Node.Destroy(fadeDuration + jumpDuration + 1);
        if (!cancelRotation)
            Node.TweenRotation(Quaternion.Euler(Node.Rotation.X, Node.Position.Y, 180), jumpDuration / 1.15f).Eased(Ease.InCubic);
        Node.TweenScale(Node.LocalScale * 2, jumpDuration);
        Node.TweenJump(end + Vector3.Up * LANDING_HEIGHT, jumpPower, jumpDuration).Eased(Ease.InCubic).OnComplete(Land);
    }

    public void CreateCannonballExplosionEffect() => cannonballExplosionEffect.Spawn(Node.Position, Quaternion.Identity).Destroy(2);

    /// <summary>Touching the hero does not use a ball up.</summary>
    public void DestroySelf() { }

    protected override void OnStart() => materialOverrider.SetAlpha(1);

    void Land()
    {
        CannonBallReachedToTargetEvent?.Invoke(this);
        rocketMesh?.IsActive = false;
        ballParticle?.Node.IsActive = false;
        hitEffect?.Play();
        CreateCannonballExplosionEffect();
        Node.TweenJump(Node.Position, 3, 0.2f).OnComplete(() =>
        {
            Node.GetInChildren<Collider>().Enabled = false;
            materialOverrider.AnimateAlpha(0, fadeDuration);
        });
    }
}
