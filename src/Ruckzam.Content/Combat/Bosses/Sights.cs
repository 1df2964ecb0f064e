using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Core;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The attacks that aim along a line.</summary>
public static class Sights
{
    public static Component Laser(UniqueBody body)
    {
        // It hurts as far as its line can be seen; the ray starts at the lens, and its mark reaches as far.
        const float WIDTH = 0.9f, REACH = 50;
        var lens = body.Point("Ray", 0, 1.3f, 1.1f);
        var beam = Streaks.Beam(EffectColors.Danger, 2.2f);
        lens.Add(new Node("Beam", beam, AttackEffects.Flare.Playing(), new SoundCue(SoundTag.Lightning_Mastery)).Inactive());
        var mark = Marks.Lane(WIDTH, body.Radius, lens.LocalPosition.Z + REACH, LaserBossAttackController.WARNING_SECONDS)
            .Inactive().Add(
            new PoseCue(body.Root.GetInChildren<Animator>()),
            CombatEffects.Orb(EffectColors.Danger).Scaled(body.Size).Playing().At(lens.LocalPosition));
        return new LaserBossAttackController
        {
            desiredDistance = 11, attackDuration = body.ByRank(1.8f, 2.6f), rayDistance = REACH, playerLayer = Layers.Hero,
            rayTr = lens, lineRenderer = beam, indicatorPrefab = body.Carry(mark),
        };
    }

    public static Component Sniper(UniqueBody body)
    {
        const float RADIUS = 0.38f, SPEED = 20, REACH = 24, TRACKING = 1.2f;

        // The mark is full when it stops following the hero; the shot comes a moment later.
        var line = Streaks.Beam(EffectColors.Danger, 0.3f);
        body.Carry(Marks.Sweep(RADIUS, body.Radius + REACH, TRACKING).Add(line).Inactive());
        return new SniperAttack
        {
            desiredDistance = 11, coolDown = body.ByRank(2.4f, 1.4f), focusingDuration = TRACKING, rotateSpeed = 8, bulletSpeed = SPEED,
            projectilePrefab = HazardTemplates.Shot(RADIUS, REACH / SPEED, lift: 1.4f),
            lr = line, linePos = body.Root.GetNamed("muzzle"),
            projectilePos = body.Point("Shot", 0, 0, UniqueBody.ELITE_RADIUS),
            orbParticle = body.Hidden(CombatEffects.Orb(EffectColors.Danger), "muzzle"),
        };
    }
}
