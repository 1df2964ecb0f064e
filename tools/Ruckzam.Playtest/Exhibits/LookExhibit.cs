/*
 * Builds one scene in the meadow and photographs it five times while it fills up: the hero alone,
 * a small group, marks and changed materials, and at last a full horde. The steps build on each
 * other, since whatever is spawned stays for the later pictures. Around gives the places, Enemy
 * and Mark make the things put there, and Take aims the camera and shoots.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Core.Rendering;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Light, outline, shadow, fog and the states of a material, from the game's camera and from close by.</summary>
internal sealed class LookExhibit : Exhibit
{
    private const float RANGE = 6.5f;

    private static readonly Model[] horde =
        [SlimeModel.Plain, BeetleModel.Plain, MiteModel.Plain, TinnyModel.Plain, BirdModel.Plain, ClunkerModel.Plain];

    /// <summary>
    /// Has an outer radius of 1, so the scale given to Mark is its radius in the world. With RANGE
    /// it spans about 6.4 to 6.5.
    /// </summary>
    private static readonly Mesh ring = new Model("Ring", () => [Kit.Lathe(64, (1, 0), (0.985f, 0)).Paint(Color.White)]).Mesh;

    public override void Show(Driver game)
    {
        var camera = new Node("Camera", new Camera());
        var hero = HeroFigure.Bo().Root.Turned(0, 155, 0);
        game.Open(() => [camera, hero, Meadow.Build(), Mark(ring, Material.GroundMark(Color.White.WithAlpha(0.7f)), default, RANGE)]);
        hero.GetInChildren<Animator>().SetFloat("zMove", 1);
        Take("horizon.png", new(0, 1.4f, 0), pitch: 8, distance: 6.5f);

        // The model index runs 0, 0, 1, 1, 2, 2, 3 and then repeats, so the last model is rarer.
        // The offset of 40 makes the distances 3 to 5.7 in spite of the negative start.
        foreach (var i in Enumerable.Range(0, 10))
            GemModels.All[i % 7 / 2].Build().At(Around(i + 40, -9, 0.3f) + Vector3.Up / 2).Spawn();
        // ToList spawns the enemies now, before the next picture, and keeps them for the aura
        // pulses.
        var near = Enumerable.Range(0, 30).Select(i => Enemy(game, i, Around(i, 4.6f, 0.3f))).ToList();
        Take("close.png", new(0, 1, 0), pitch: 40, distance: 13);
        Take("fight.png", default, pitch: 55, distance: RANGE * 4.64f);

        Mark(Mesh.GroundQuad, Material.GroundMark(Color.Hex(0xFF4A26, 0.7f), Texture.SoftDot), new(2, 0, -2), 2).Spawn();
        Mark(Mesh.GroundQuad, Material.Glow(Color.Hex(0x2038A0), Texture.SoftDot), new(-2, 0, -2), 2).Spawn();
        var overriders = hero.FindAllInChildren<KavroMaterialOverrider>();
        overriders.ForEach(overrider => overrider.SetAlpha(0.5f));
        foreach (var (i, enemy) in near.Index())
            enemy.Get<IAuraEffectHandler>().PlayAuraPulse(Color.Hex(i % 2 == 0 ? 0x7CFF5Eu : 0x6FE3FFu), 0.6f, priority: 0);
        Take("states.png", default, pitch: 50, distance: 20);

        // Restores full opacity, so that the half-transparent hero appears only in states.png.
        overriders.ForEach(overrider => overrider.SetAlpha(1));
        // Continues the index after the first 30. The factors squeeze the spiral sideways and
        // stretch it in depth.
        foreach (var i in Enumerable.Range(30, 270)) Enemy(game, i, Around(i, 6, 0.05f) * new Vector3(0.62f, 1, 1.1f));
        Take("horde.png", default, pitch: 55, distance: RANGE * 4.64f);

        void Take(string file, Vector3 target, float pitch, float distance)
        {
            // The camera is turned before its Forward is read, then set back along that direction,
            // which keeps the target in the middle of the view.
            camera.Turned(pitch, 0, 0).At(target - camera.Forward * distance);
            game.Wait(0.3f);
            game.Shot(PathOf(file));
        }
    }

    /// <summary>The places of a sunflower's seeds: even, and without rows.</summary>
    private static Vector3 Around(int index, float first, float step) =>
        Quaternion.Euler(0, index * 137.5f, 0) * Vector3.Forward * (first + index * step);

    private static Node Enemy(Driver game, int index, Vector3 place)
    {
        var enemy = horde[index % horde.Length].Crowd().At(place).Spawn();
        enemy.LookAt(Vector3.Zero);
        // One step per enemy makes them enter the scene one after another instead of all in the
        // same step.
        game.Step();
        return enemy;
    }

    /// <summary>
    /// The height of the given place is replaced by 0.05, which keeps the mark just above the
    /// ground at height 0.
    /// </summary>
    private static Node Mark(Mesh mesh, Material material, Vector3 place, float radius) =>
        new Node("Mark", new MeshRenderer { Mesh = mesh, Material = material }).At(place with { Y = 0.05f }).Scaled(radius);
}
