/*
 * Compares what each unique's clips move and raise with what its model, its attack and
 * AIAnimEventHandler offer. Check builds the elite of each design and hands it to CheckDesign,
 * which looks at the shared bones first, then at the bones and events of each state, and last at
 * the states and cues that the attack declares through IClipUser. The names are plain strings
 * matched by exact spelling, so nothing but a check like this ties them together. Tests pass their
 * own designs to the primary constructor.
 */
using System.Reflection;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Bosses.Models;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;

namespace Ruckzam.Tests.Content.Combat;

/// <summary>
/// Each elite's and boss's model has the bones that its clips move, the states that its attack triggers and the clip events
/// that it waits for, and raises no event that nobody knows. Slips here only show in a fight, as a stalled attack.
/// </summary>
internal sealed class UniqueClipsCheck(IReadOnlyList<UniqueDesign> designs) : ContentCheck
{
    /// <summary>The events that clips may raise: the methods of AIAnimEventHandler.</summary>
    internal static readonly IReadOnlyList<string> KnownEvents = [.. typeof(AIAnimEventHandler)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(method => !method.IsSpecialName && method.GetParameters().Length == 0).Select(method => method.Name)];

    public UniqueClipsCheck() : this(Uniques.All) { }

    protected override void Check()
    {
        foreach (var design in designs)
        {
            Node built;
            try
            {
                // Building already fails when an attack mounts a part on a bone that the model
                // lacks. Only that failure, known by the start of its message, becomes a fault of
                // the design; any other exception leaves Check and ends it for the remaining
                // designs, with ContentCheck.Run reporting it. Rewording the message where it is
                // thrown would therefore lose the advice given here.
                built = design.Elite.Build();
            }
            catch (InvalidOperationException fault) when (fault.Message.StartsWith("No node named"))
            {
                Require(false, $"{design.Name} cannot be built: {fault.Message} Its attack mounts a part on that bone of its "
                    + $"model {design.Model.Name}: give the model the bone, or name one it has");
                continue;
            }

            CheckDesign(built, design);
        }
    }

    /// <summary>The faults of one design, built as an elite: the boss is the same figure, larger.</summary>
    private void CheckDesign(Node built, UniqueDesign design)
    {
        var name = design.Name;
        var states = built.GetInChildren<Animator>(includeInactive: true).States;
        // Every node name counts as a bone, those of inactive nodes included.
        var bones = built.Tree(includeInactive: true).Select(node => node.Name).ToHashSet();
        var shared = BossMoves.Bones;
        foreach (var missing in shared.Where(bone => !bones.Contains(bone)))
        {
            Require(false, $"{name}'s model {design.Model.Name} has no bone {missing}, which the walk, breath and entrance of "
                + $"BossMoves move: give it the bones that BossMoves.Bones names ({string.Join(", ", shared)})");
        }

        foreach (var state in states)
        {
            var clips = state.Blend.Clips;
            foreach (var bone in clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct())
            {
                // A missing shared bone was reported once above, so it is let pass here; otherwise
                // each state that moves it would repeat the fault.
                Require(bones.Contains(bone) || shared.Contains(bone), $"{name}'s state {state.Name} moves the bone {bone}, "
                    + $"which its model {design.Model.Name} lacks: give the model that bone, or move one it has");
            }

            foreach (var clipEvent in clips.SelectMany(clip => clip.Events).Select(e => e.Name).Distinct())
            {
                Require(KnownEvents.Contains(clipEvent), $"{name}'s state {state.Name} raises the clip event {clipEvent}, which "
                    + $"AIAnimEventHandler does not know: name it after one of its methods ({string.Join(", ", KnownEvents)})");
            }
        }

        // The comparisons that follow need the attack's own lists, so without an IClipUser the
        // design ends here, with the faults of its states already recorded.
        if (built.Find<IClipUser>() is not { } attack)
        {
            Require(false, $"{name}'s attack does not say which states it triggers and which clip events it waits for: "
                + "make its component implement IClipUser, as UniqueAttack does");
            return;
        }

        var attackName = attack.GetType().Name;
        var stateNames = states.Select(state => state.Name).ToHashSet();
        // Walk is required of every model, whether or not the attack names it. An attack that
        // triggers "attack", on a model with Walk, idle, Entrance and stamp, gets one fault, for
        // "attack".
        foreach (var state in attack.States.Append("Walk").Where(state => !stateNames.Contains(state)))
        {
            Require(false, $"{name}'s attack {attackName} triggers the state {state}, which its model's States lack "
                + $"({string.Join(", ", stateNames)}): name its attack state {state} in BossMoves.With");
        }

        // Events are pooled over all states, so a cue passes when any clip raises it, even one
        // outside the state that the attack triggers.
        var raised = states.SelectMany(state => state.Blend.Clips).SelectMany(clip => clip.Events)
            .Select(clipEvent => clipEvent.Name).ToHashSet();
        foreach (var cue in attack.Cues.Where(cue => !raised.Contains(cue)))
        {
            Require(false, $"{name}'s attack {attackName} waits for the clip event {cue}, which no clip of its States raises: "
                + $"add .Event(seconds, \"{cue}\") to the clip of its attack state, at the moment it should come");
        }
    }
}
