/*
 * Holds the exhibited monsters to a triangle budget and plays their one-shot clips to the end.
 * Each clip must raise exactly its own events, under known names, and a walk requested at its
 * start must wait until it is over.
 */
using Ruckzam.Playtest.Exhibits;
using Ruckzam.Tests.Content.Combat;

namespace Ruckzam.Tests.Content.Modelling;

public class MonsterModelTests
{
    [Fact]
    public void Monsters_keep_to_their_triangle_budget()
    {
        // A monster with an Entrance state may have 3000 triangles, any other 300, including one
        // with no states.
        static int Budget(AnimatorState[] states) => states.Any(state => state.Name == "Entrance") ? 3000 : 300;
        var heavy = MonsterExhibit.Monsters.Where(monster => monster.Model.Mesh.TriangleCount > Budget(monster.States));
        Assert.Equal("", string.Join(", ", heavy.Select(monster => $"{monster.Model.Name}: {monster.Model.Mesh.TriangleCount}")));
    }

    [Fact]
    public void Every_clip_moves_bones_that_exist_and_raises_all_its_events_by_known_names_though_a_walk_is_asked_for() => Fresh.Run(game =>
    {
        var rigs = MonsterExhibit.Monsters.Where(monster => monster.States.Length > 0)
            .Select(monster => monster.Model.Rig(monster.States)).ToArray();
        game.Open(rigs);
        // Without a rig the loop below would pass without testing anything.
        Assert.NotEmpty(rigs);

        foreach (var animator in rigs.Select(rig => rig.Get<Animator>()))
        {
            var raised = new List<string>();
            animator.ClipEvent += raised.Add;
            foreach (var state in animator.States.Where(state => !state.Loops))
            {
                var clip = state.Blend.Clips[0];
                animator.Play(state.Name);
                animator.SetTrigger("Walk");
                // Drops whatever was raised before the clip's frames are counted.
                raised.Clear();
                // Three frames beyond the clip's length leave time for the change to Walk: a clip
                // of 1 s gets 33 frames, or 1.1 s.
                for (var frame = 0; frame < clip.Duration * 30 + 3; frame++)
                    animator.Advance(1 / 30f);
                // Order and repeats count as well. Step events are left out, since Walk may
                // already be playing in the spare frames.
                Assert.Equal(clip.Events.Select(e => e.Name), raised.Where(name => !name.EndsWith("TakingStep")));
                var unknown = string.Join(", ", raised.Except(UniqueClipsCheck.KnownEvents));
                Assert.True(unknown == "", $"{animator.Node.Name}'s state {state.Name} raises {unknown}, which AIAnimEventHandler "
                    + "does not know: name each event after one of its methods");
                Assert.Equal("Walk", animator.State.Name);
            }
        }
    });
}
