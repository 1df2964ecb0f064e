/*
 * Draws four contact sheets for each hero: all weapons in their stances, a portrait, the movements
 * in a level, and the hero amid a crowd of enemies. Pose prepares a single figure by choosing its
 * weapon, skin, heading and animation, and the sheets arrange the nodes it returns. The weapon
 * number serves as enum value, as child index in the weapon holder and as index for the rank, so
 * these orders must agree.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every hero with every weapon as the menu shows them, and in their movements as a level shows them.</summary>
internal sealed class HeroModelExhibit : Exhibit
{
    private static readonly RankColor[] ranks =
        [RankColor.Grey, RankColor.Green, RankColor.Blue, RankColor.Purple, RankColor.Yellow];
    /// <summary>
    /// X goes to the animator's xMove and Y to its zMove: ahead, sideways and backwards.
    /// </summary>
    private static readonly Vector2[] runs = [new(0, 1), new(1, 0), new(0, -1)];

    public override void Show(Driver game)
    {
        var sheet = new ContactSheet(game);
        foreach (var hero in HeroPanel.Heroes)
        {
            var name = hero.name.ToLowerInvariant();
            HeroFigure build(bool inMenu) => HeroFigure.Of(hero.type, inMenu);
            // Set again for each hero, because the level sheets further down raise it to 1.08.
            sheet.Delay = 0.3f;
            var inMenu = Enum.GetValues<WeaponName>().Select(weapon =>
                Pose(build(true), (int)weapon, 180, animator => animator.Play(CharacterWeapon.StanceOf(weapon))));
            sheet.Shoot(PathOf($"{name}-menu.png"), inMenu, columns: 2, cell: 3.1f, pitch: 12);
            sheet.Shoot(PathOf($"{name}-portrait.png"), [Pose(build(true), 0, 190, _ => { })], columns: 1, cell: 3.1f, pitch: 12);

            sheet.Delay = 1.08f;
            // Three runs and the death make four rows of three headings. A move's position in this
            // array is also its weapon number, so a further move needs a further weapon.
            Action<Animator>[] moves = [.. runs.Select(Running), animator => animator.Play("Die")];
            var inLevel = moves.SelectMany((move, weapon) =>
                new[] { 180, 110, 15 }.Select(heading => Pose(build(false), weapon, heading, move)));
            sheet.Shoot(PathOf($"{name}-level.png"), inLevel, columns: 3, cell: 4, pitch: 55);

            var crowd = new Node("Crowd",
                [Pose(build(false), 0, 140, Running(runs[0])), .. Enumerable.Range(3, 300).Select(Attacker)]);
            crowd.LocalPosition = new Vector3(0, 0, -2);
            sheet.Shoot(PathOf($"{name}-crowd.png"), [crowd], columns: 1, cell: 22, pitch: 55);
        }
    }

    // On a sunflower's spiral, which fills a disc evenly.
    private static Node Attacker(int index)
    {
        // Neighbouring indices get different kinds, which mixes the six throughout the disc.
        Model[] kinds =
            [SlimeModel.Plain, MiteModel.Plain, BeetleModel.Plain, TinnyModel.Plain, ClunkerModel.Plain, BirdModel.Plain];
        var enemy = kinds[index % kinds.Length].Build();
        enemy.LocalAngles = new Vector3(0, index * 137.5f, 0);
        // The angles must be set first, as Forward depends on them. Stepping backwards from the
        // centre leaves the enemy facing it. The square root keeps the density even: index 3
        // stands about 2.1 away and index 302 about 20.9, which leaves room for the hero.
        enemy.LocalPosition = -enemy.Forward * 1.2f * MathF.Sqrt(index);
        return enemy;
    }

    /// <summary>
    /// Returns an action to be run later, once Pose has a figure with an animator.
    /// </summary>
    private static Action<Animator> Running(Vector2 direction) => animator =>
    {
        animator.SetFloat("xMove", direction.X);
        animator.SetFloat("zMove", direction.Y);
    };

    private static Node Pose(HeroFigure hero, int weapon, float heading, Action<Animator> animate)
    {
        // Exactly the child at the weapon's index is shown; the rest are switched off.
        foreach (var model in hero.WeaponHolder.Children) model.IsActive = model.SiblingIndex == weapon;
        // The ranks repeat after five weapons, so weapon 5 is Grey again, like weapon 0.
        var texture = WeaponSkins.ByRank.GetTexture((WeaponName)weapon, ranks[weapon % ranks.Length]);
        hero.WeaponHolder.Children[weapon].Get<MeshRenderer>().Properties = new PropertyBlock { Texture = texture };
        hero.Root.LocalAngles = new Vector3(0, heading, 0);
        animate(hero.Root.Get<Animator>());
        return hero.Root;
    }
}
