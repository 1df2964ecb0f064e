/*
 * Photographs skills at work in a level with a motionless crowd around the hero. SkillExhibit
 * spawns the attacking skills one by one through Demonstrate, then hits the hero twice for the
 * shield. JacketExhibit is the shared script for a single hit, and its two subclasses only supply
 * the jacket's skill.
 */
using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Skills.Equipment;
using Ruckzam.Game.Levels.Skills.Weapons;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>What the skills of weapons and equipment send into a fight.</summary>
internal sealed class SkillExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        void Shoot(string name, float after)
        {
            game.Wait(after);
            game.Shot(PathOf($"{name}.png"));
        }

        // One at a time, so that each picture shows one skill.
        void Demonstrate<T>(Skill skill, Action shoot)
        {
            var node = skill.Template.Spawn(CharacterManager.instance.Node).Node;
            // The delay in shoot counts from the moment a T exists, not from the spawn, so a
            // skill's own cooldown does not shift the picture.
            game.WaitUntil(() => Stage.FindAll<T>().Count > 0);
            shoot();
            // Removing the skill and waiting a second lets its effects fade before the next one
            // starts.
            node.Destroy();
            game.Wait(1);
        }

        void Hurt() => CharacterManager.instance.characterInteraction.ReceiveDamage();

        game.OpenLevel(SkillRuns.With(WeaponName.HMG, EquipmentSkills.LastStand), holdSchedule: true);
        game.HoldFire();
        game.PlaceCrowd(60, inner: 7.5f, outer: 13, health: 5000, speed: 0);
        Demonstrate<LaserController>(EquipmentSkills.Laser, () => Shoot("laser", after: 0.17f));
        Demonstrate<GranadeController>(EquipmentSkills.Grenade, () =>
        {
            Shoot("grenade", after: 0.15f);
            Shoot("grenade-blast", after: 1);
        });
        Demonstrate<KnifeController>(EquipmentSkills.Knife, () => Shoot("knife", after: 0.25f));
        // Fire was held so that bullets stay out of the pictures. It is released for the ice wave
        // and held again as soon as the wave has appeared.
        game.HoldFire(false);
        Demonstrate<IceWaveController>(WeaponSkills.IceWave, () =>
        {
            game.HoldFire();
            Shoot("ice-wave", after: 0.45f);
        });

        // Low health is set just before the hit, with LastStand among the skills the level was
        // opened with.
        CharacterManager.instance.characterUnitController.SetCurrentHealth(2);
        Hurt();
        Shoot("shield", after: 2.5f);
        // The second hit lands on the shield from the picture before, and a short delay catches it
        // breaking.
        Hurt();
        Shoot("shield-broken", after: 0.15f);
    }
}

/// <summary>A jacket's answer to a hit.</summary>
internal abstract class JacketExhibit(Skill jacket) : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel(SkillRuns.With(WeaponName.AK47, jacket), holdSchedule: true);
        game.PlaceCrowd(60, inner: 6, outer: 13, health: 5000, speed: 0);
        game.Wait(0.5f);
        // The hit is dealt directly, since the crowd has speed 0 and does not walk up to the hero.
        CharacterManager.instance.characterInteraction.ReceiveDamage();
        game.Wait(0.1f);
        game.Shot(PathOf("burst.png"));
    }
}

internal sealed class SkillHexExhibit() : JacketExhibit(EquipmentSkills.HexBurst);

internal sealed class SkillFrostExhibit() : JacketExhibit(EquipmentSkills.FrostBurst);
