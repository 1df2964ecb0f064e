/*
 * Lights a large or a small fire on a projectile, depending on the hero's talents. OnCreate ties
 * it to the projectile above it: each launch runs InitializeEffects, and the end of the flight
 * stops both fires.
 */
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.BulletDamage;
using Ruckzam.Game.Levels.Talents.Elites;

namespace Ruckzam.Game.Combat.Shooting;

public enum ProjectileEffect { SmallFire, LargeFire }

/// <summary>Under a projectile: the fire that trails it once the hero has a talent for heavy hits.</summary>
public sealed class ProjectileEffectController : Component
{
    public required ParticleEmitter smallFire;
    public required ParticleEmitter largeFire;

    private BaseTalent? largeEffectTalent;
    private BaseTalent? smallEffectTalent;

    public void InitializeEffects()
    {
        // Clears the last flight's fire first; a large one still playing would also make
        // ActivateEffect refuse the small one.
        ResetEffects();
        var talents = CharacterTalentManager.instance;
        // A talent once found is kept, while a missing one is looked up again at each launch, so
        // one gained later shows from the next shot.
        largeEffectTalent ??= talents.FindTalent<GiantShotTalent>();
        smallEffectTalent ??= talents.FindTalent<PureshotTalent>() ?? (BaseTalent?)talents.FindTalent<GiantDestroyerTalent>();
        if (largeEffectTalent is not null) ActivateEffect(ProjectileEffect.LargeFire);
        else if (smallEffectTalent is not null) ActivateEffect(ProjectileEffect.SmallFire);
    }

    public void ActivateEffect(ProjectileEffect effect)
    {
        // Large beats small in either order of calls: it puts the small one out, and a small one
        // is ignored while it plays.
        if (effect == ProjectileEffect.LargeFire)
        {
            smallFire.Stop(clear: true);
            largeFire.Play();
        }
        else if (!largeFire.IsPlaying)
        {
            smallFire.Play();
        }
    }

    public void ResetEffects()
    {
        smallFire.Stop(clear: true);
        largeFire.Stop(clear: true);
    }

    protected override void OnCreate()
    {
        var projectile = Node.GetInParents<CharacterProjectileController>();
        projectile.ProjectileInitializedEvent += InitializeEffects;
        // A spent projectile lingers unseen, and must not go on burning where it ended.
        projectile.AboutToBeDestroyedEvent += _ =>
        {
            smallFire.Stop();
            largeFire.Stop();
        };
    }
}
