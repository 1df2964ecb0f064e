/*
 * Opens a level with the rocket launcher, lays out four gems and six beetles, and photographs the
 * shot at two fixed steps.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Kira with the launcher, frame by frame, among the four gems.</summary>
internal sealed class RocketExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel(new GameplayData { character = CharacterType.Female, equippedWeapon = WeaponName.RPG }, holdSchedule: true);
        AIType[] owners = [AIType.Base, AIType.Base, AIType.Elite, AIType.Boss];
        // The index gives both place and gem type: x runs -5, -1.5, 2, 5.5 for types 0 to 3.
        foreach (var (i, owner) in owners.Index()) XpSpawnManager.instance.SpawnXP(new(3.5f * i - 5, 1, -7), 1, (XpType)i, owner);
        game.Wait(1);

        for (var i = 0; i < 6; i++) game.PlaceEnemy(RegularEnemies.Beetle, 2.5f + i * 0.8f, 6 + i * 1.6f, health: 50, speed: 0);
        // Counted steps, not waits, fix the frames: 8 for the launch, 30 in all for the blast.
        game.Step(8);
        game.Shot(PathOf("launch.png"));
        game.Step(22);
        game.Shot(PathOf("blast.png"));
    }
}
