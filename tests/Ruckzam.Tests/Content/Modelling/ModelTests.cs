/*
 * Tests the modelling kit and the models made with it. Solids are checked by their signed volume,
 * and a baked crowd animation against the same clip played on a rig. The catalogue's models must
 * have finite vertices, and the numerous ones must keep within triangle limits. The hero tests
 * open live figures, play their clips and measure where the weapon's muzzle points.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Playtest.Exhibits;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Tests.Content.Modelling;

public class ModelTests
{
    [Fact]
    public void Solids_enclose_their_volume_with_every_face_outward_also_when_mirrored()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Block(1, 2, 3).At(5, 1, 0).Mirror(), 12),
            (Box(1, 2, 3, 0.01f, steps: 2).Faceted(), 6),
            (Extrude(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)).Yaw(40), 6),
            (Ball(1, 48), 4.19f),
            (Cone(1, 3, 48).At(0, 2, 0), 3.14f),
            (Torus(2, 0.5f, 48, 48), 9.87f),
            (Tube(48, (0, 0, 0, 0), (1, 0, 0, 1), (3, 0, 0, 0)), 3.14f),
        ];
        Assert.All(cases, each =>
        {
            var faces = each.Solid.WoundIndices().Select(index => each.Solid.Corners[index].Position).Chunk(3);
            // Each triangle forms a tetrahedron with the origin, and their signed volumes add up
            // to the solid's if all faces wind outward. An inward face subtracts: the mirrored 1
            // by 2 by 3 block would give -12 if its winding were not turned back. The tolerance of
            // 1% covers round shapes cut into 48 sides and the box's bevel.
            Assert.Equal(each.Volume, faces.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), each.Volume * 0.01f);
        });
    }

    [Fact]
    public void A_clip_poses_a_baked_crowd_as_it_poses_a_rig() => Fresh.Run(game =>
    {
        var clip = Clip.Loop(1).Yaw("body", Motion.Ramp(360)).Lift("body", 1).Roll("armR", Motion.Wave(50)).Mirror();
        var model = new Model("Doll", () => [Bone("body", new(0, 1, 2), Bone("armR", new(1, 2, 0), Ball(1)).Mirror())])
        { BakedClips = [clip] };
        var (rig, mesh) = (model.Rig(new AnimatorState("Walk", clip)), model.Mesh);
        // Stopped while the scene opens, so that the clip's time is still 0 when it is advanced by
        // exactly 0.25 s, a quarter of the full turn.
        rig.Get<Animator>().Speed = 0;
        game.Open(rig);
        rig.Get<Animator>().Speed = 1;
        rig.Get<Animator>().Advance(0.25f);

        foreach (var (index, bone) in rig.Get<MeshRenderer>().Bones.Index())
        {
            var baked = mesh.Animation!.Table[mesh.Animation.FirstBoneAt(0, 0.251f) + index].Translation;
            // The baked matrix takes a vertex from the bind pose to the posed bone, so the rig's
            // counterpart is the inverse bind pose times the bone's matrix. The bones are bound
            // away from the origin, so a wrong rotation shifts this translation too.
            Assert.Equal(0, Vector3.Distance(baked, (mesh.InverseBindPoses[index] * bone.Matrix).Translation), 1e-3f);
        }
    });

    [Fact]
    public void Every_model_builds_and_the_numerous_ones_keep_to_their_triangle_budget()
    {
        var models = ModelExhibit.Catalogue.Select(entry => entry.Model);
        // A NaN or infinity in any of the three vectors carries through the sum to its length, so
        // one test covers them all.
        Assert.All(models, model => Assert.All(model.Mesh.Vertices, vertex =>
            Assert.True(float.IsFinite((vertex.Position + vertex.Normal + vertex.OutlineNormal).Length()), model.Name)));

        // Offenders are turned into text with their counts, so that a failure shows which models
        // are over and by how much.
        void AssertAtMost(int triangles, params Model[] group) =>
            Assert.Empty(group.Where(model => model.Mesh.TriangleCount > triangles)
                .Select(m => $"{m.Name}: {m.Mesh.TriangleCount}"));
        AssertAtMost(300, SlimeModel.Plain, MiteModel.Plain, BeetleModel.Plain, TinnyModel.Plain, ClunkerModel.Plain,
            BirdModel.Plain);
        AssertAtMost(1500, [.. Enum.GetValues<CharacterType>().Select(HeroFigure.ModelOf)]);
        AssertAtMost(16, GemModels.All);
    }

    [Fact]
    public void Every_heros_clips_move_bones_of_its_own_model() => Fresh.Run(game =>
    {
        var figures = HeroFigure.All();
        game.Open([.. figures.Select(figure => figure.Root)]);
        foreach (var animator in figures.Select(figure => figure.Root.Get<Animator>()))
        {
            foreach (var state in animator.States)
            {
                // Each state is played and advanced by one frame so that its clip poses the bones.
                // There is no assertion, so a failure shows as an exception.
                animator.Play(state.Name);
                animator.Advance(1 / 30f);
            }
        }
    });

    [Fact]
    public void A_running_hero_aims_where_code_turned_the_spine_and_recoils_with_the_aim_target() => Fresh.Run(game =>
    {
        var hero = HeroFigure.Kira();
        game.Open(hero.Root);
        var muzzle = hero.WeaponHolder.GetNamed(WeaponModels.MUZZLE);
        hero.Root.Get<Animator>().SetFloat("zMove", 1);
        // The running clip moves the body as well, so the muzzle must still point within 5 degrees
        // of this direction after 0.3 s of running.
        hero.Spine.Forward = Vector3.Right;
        game.Wait(0.3f);
        Assert.InRange(Vector3.Angle(muzzle.Forward.Flat, Vector3.Right), 0, 5);

        // With the animation frozen, only the moved aim target can change the muzzle's height.
        hero.Root.Get<Animator>().Speed = 0;
        var height = muzzle.Position.Y;
        hero.Root.GetInChildren<AimConstraint>().Node.Children[0].LocalPosition = new Vector3(0, 0, 0.5f);
        game.Step();
        Assert.InRange(muzzle.Position.Y - height, 0.1f, 0.5f);
    });
}
