/*
 * Stages the designs in Uniques, as elite and as boss, against a hero at the origin and judges
 * their attacks by halts, warning marks, hits and leftovers. A trial places a unit, waits for its
 * halt or mark, disturbs it by a dodge, a freeze, a trigger or a kill, and then checks that it
 * goes on or leaves nothing behind. In the first trial a HarmWatch compares harm with marks, and a
 * Fight turns its findings into messages before other failures are reported. The order inside
 * AwaitCalm matters: it judges a round, then resets the positions, the hit count and the watch for
 * the next.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>Sweeps the real elites and bosses in a real level. A failure names the unit, what it did and the mend.</summary>
public sealed class UniqueAttackTests
{
    /// <summary>
    /// The dodging hero stands still this long after the marks show, so a mark must precede its
    /// harm by more than this.
    /// </summary>
    const float REACTION_SECONDS = 0.25f;

    /// <summary>How far from the hero the trial stands a unit; the sword reaches less far.</summary>
    const float STAND = 6, SWORD_STAND = 3.5f;

    const string SAME_NUMBERS = "build the mark and the harm from the same numbers (see Marks)";
    const string NO_MARK = "warn of each strike with a mark from Marks, shown as the attack starts";

    /// <summary>
    /// The trials take a name and let Ranks find its units, so a failing case is listed under its
    /// design's name.
    /// </summary>
    public static TheoryData<string> Names => [.. Uniques.All.Select(design => design.Name)];

    /// <summary>
    /// A hero who stands still is hurt and one who steps off the marks late, as a person would, is spared; meanwhile a watch
    /// holds all that can hurt against what the marks had warned of, so that a failure names the cause rather than its symptom.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public void Each_attack_hurts_only_where_its_marks_show_a_hero_who_stays_and_spares_one_who_steps_off(string name) =>
        Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var kind in Ranks(name))
        {
            var enemy = Place(duel, kind);
            var watch = new HarmWatch(enemy);
            new Node("Harm watch", watch).Spawn();
            watch.Begin();
            // In rounds 0 and 1 the hero stays and must be hurt; in rounds 2 to 4 he steps off and
            // must be spared.
            for (var round = 0; round < 5; round++)
            {
                var fight = new Fight(enemy, watch, round);
                AwaitMarks(game, enemy);
                // AwaitMarks returns once a mark shows, so a hit counted by now came without
                // warning.
                fight.Assert(duel.Hits == 0, "hit the hero before its mark showed: show the mark as it starts, before its harm");
                if (round < 2)
                {
                    // Missiles fall at random, so he is put under the first.
                    if (enemy.Node.Find<MultipleMissilesAttack>() is not null)
                        Duel.Hero.Position = WarningMark.Shown[0].Center;
                    // The message is built only when the wait runs out, and Spared first fails
                    // with whatever the watch has found.
                    game.WaitUntil(() => duel.Hits > 0, 3, () => fight.Spared());
                }
                else
                {
                    Dodge(game, enemy);
                    fight.Assert(duel.Hits == 0, $"hit the hero who stepped off its marks {REACTION_SECONDS} s after they showed, "
                        + "though its harm lay within them: it strikes too soon after its mark, so show the mark longer first");
                }

                AwaitCalm(game, duel, enemy, fight);
            }

            watch.Pause();
            // Up to here the unit kept its place; now it gets speed to show that the attack has
            // let go of it. Velocity and clip are both asked for, as either alone would pass a
            // unit that slides or one that walks on the spot.
            enemy.ApplySpeedMultiplier(1);
            game.WaitUntil(() => enemy.Node.Get<NavAgent>().Velocity.Length() > 1 && AnimatorOf(enemy).State.Name == "Walk", 8,
                () => $"{Label(enemy)} did not walk on after its attacks once it could move: end each attack with WalkOn");
            watch.Node.Destroy();
            duel.Clear();
        }
    });

    [Theory, MemberData(nameof(Names))]
    public void Frozen_at_any_moment_it_fights_on_and_killed_at_any_moment_it_leaves_nothing(string name) => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        // Taken before any unit is placed, so that a root found later and not in this set must
        // come from a unit.
        var scenery = Stage.Roots.ToHashSet();
        var kinds = Ranks(name);
        for (var round = 0; round < 20; round++)
        {
            var enemy = Place(duel, kinds[round % 2]);
            AwaitHalt(game, enemy);
            // The moments sweep the attack in steps of 0.16 s with some jitter, from 0 to 0.1 s in
            // round 0 up to about 3.1 s in round 19.
            var seconds = round * 0.16f + Rng.Range(0, 0.1f);
            game.Wait(seconds);
            var when = $"in round {round}, {seconds:F2} s after it stopped";
            // Rounds take three paths by their remainder: 0 is killed unfrozen, 1 thaws and is
            // killed in its next attack, 2 is killed right after the freeze. As the rank
            // alternates by twos, both ranks meet all three paths within six rounds.
            if (round % 3 != 0)
            {
                FrostManager.instance.GiveFrostStatus(enemy);
                when += " and was frozen";
            }

            if (round % 3 == 1)
            {
                game.WaitUntil(() => !enemy.IsMovementStopped(), 12,
                    () => $"{Label(enemy)} was still stopped 12 s after it was frozen {when}: a freeze must not stall it");
                // Called without a fight, since no watch runs here; it only brings the unit back
                // to its stand for another attack.
                AwaitCalm(game, duel, enemy);
                AwaitMarks(game, enemy);
                game.Wait(Rng.Range(0, 2f));
                when = $"in round {round}, in its next attack after a freeze";
            }

            // Both are looked up on the unit, so they are read before it is cleared away.
            var (label, attack) = (Label(enemy), AttackOf(enemy));
            duel.Clear();
            AssertNothingLeft(label, attack, $"died {when}", scenery);
        }
    });

    /// <summary>
    /// The frames from its placement until it halts, and until its first mark shows, are measured on a first one. What that
    /// one leaves at its death is the other trial's to judge, so it counts as scenery here.
    /// </summary>
    [Fact]
    public void Killed_a_frame_before_it_halts_or_marks_the_ground_it_starts_nothing() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var scenery = Stage.Roots.ToHashSet();
        // Marks still shown from the measured unit go in here, so that they are not blamed on the
        // units killed afterwards.
        var stale = new HashSet<WarningMark>();
        int Marks() => WarningMark.Shown.Count(mark => !stale.Contains(mark));
        foreach (var kind in Uniques.All.SelectMany(design => new[] { design.Elite, design.Boss }))
        {
            var enemy = Place(duel, kind);
            int? halts = null, marks = null;
            // Placement counts as frame 0, and the loop ends at the first mark; each number keeps
            // the first frame on which its condition held.
            for (var frame = 1; marks is null; frame++)
            {
                if (frame == 1000)
                    Assert.Fail(halts is null ? NoHalt(enemy) : $"{Label(enemy)} stopped but never marked the ground: {NO_MARK}");
                game.Step();
                halts ??= enemy.IsMovementStopped() ? frame : null;
                marks ??= Marks() > 0 ? frame : null;
            }

            var (label, attack) = (Label(enemy), AttackOf(enemy));
            duel.Clear();
            scenery.UnionWith(Stage.Roots);
            stale.UnionWith(WarningMark.Shown);
            // Both numbers must be known here, so a unit has to have halted by the time it marks.
            // If both fall on the same frame, say 40, one kill covers them.
            var moments = new[] { (halts!.Value, "would stop"), (marks.Value, "would mark the ground") }.DistinctBy(pair => pair.Item1);
            foreach (var (moment, what) in moments)
            {
                enemy = Place(duel, kind);
                // With a mark measured at frame 90, this steps 89 frames and the kill comes just
                // before it. That works only if an attack takes the same number of frames each
                // time.
                game.Step(moment - 1);
                Assert.True(Marks() == 0, $"{label} marked the ground sooner when placed again: its attack must start alike each time");
                // Killed by damage, with the field not yet cleared, so that its own death has to
                // stop the routines about to fire.
                enemy.TakeDamage(enemy.maxHealth);
                var when = $"killed a frame before it {what}";
                // The first check comes before any step, so a mark made by the death itself is
                // caught as frame 0.
                for (var frame = 0; frame < 30; frame++, game.Step())
                {
                    Assert.True(Marks() == 0, $"{label} marked the ground {frame} frames after it was {when}: "
                        + "start the attack's marks from its routines or clip events, which stop when the unit dies");
                }

                duel.Clear();
                AssertNothingLeft(label, attack, $"was {when}", scenery, stale);
            }
        }
    });

    [Fact]
    public void A_freeze_ends_the_laser_and_is_refused_only_by_the_hook_and_the_flowing_acid() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var design in Uniques.All)
        {
            var enemy = Place(duel, design.Elite);
            AwaitMarks(game, enemy);
            // This far past the first mark the attack itself is under way, which is where taking
            // or refusing a freeze matters.
            game.Wait(1.3f);
            FrostManager.instance.GiveFrostStatus(enemy);
            game.Step(2);
            var refuses = design == Uniques.Crane || design == Uniques.Gullet || design == Uniques.Cinder;
            var frozen = FrostStatusHandler.IsTargetFrozen(enemy);
            // This fails when the two are equal: frozen although the design refuses, or not frozen
            // although it should take it.
            Assert.True(frozen != refuses, frozen
                ? $"{Label(enemy)} froze 1.3 s after its first mark, but its attack refuses a freeze: halt with HaltUnstoppably"
                : $"{Label(enemy)} did not freeze 1.3 s after its first mark, but only the hook and the flowing acid refuse a "
                    + "freeze: halt with Halt, not HaltUnstoppably");
            if (design == Uniques.Glare)
            {
                Assert.True(WarningMark.Shown.Count == 0 && enemy.Node.FindInChildren<LineRenderer>() is null,
                    $"{Label(enemy)} kept its mark or its beam when frozen: a freeze ends the laser");
            }

            duel.Clear();
        }
    });

    // The end of another boss's entrance sends it to every living boss.
    [Fact]
    public void A_walk_trigger_out_of_turn_stalls_no_attack() => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        foreach (var design in Uniques.All)
        {
            var enemy = Place(duel, design.Elite);
            AwaitHalt(game, enemy);
            // The condition sets the trigger anew whenever it is asked, so the walk cuts into the
            // attack again and again until the unit is free.
            game.WaitUntil(() =>
            {
                AnimatorOf(enemy).SetTrigger("Walk");
                return !enemy.IsMovementStopped();
            }, 8, () => $"{Label(enemy)} stayed stopped for 8 s after a Walk trigger cut its attack's clip short: its attack "
                + "waits for a clip event that never comes; let it end by the clock, or on the Walk state's own events");
            duel.Clear();
        }
    });

    /// <summary>
    /// Elite first, then boss; callers that pick by round % 2 rely on this order and on there being
    /// two.
    /// </summary>
    static Template<AIUnitController>[] Ranks(string name) =>
        [.. Uniques.All.Where(design => design.Name == name).SelectMany(design => new[] { design.Elite, design.Boss })];

    static string Label(AIUnitController enemy) =>
        $"{enemy.Node.Name} as {(enemy.aiType == AIType.Boss ? "a boss" : "an elite")}";

    /// <summary>
    /// The name goes into messages only, so a unit without a clip user gets a general phrase
    /// instead of failing here.
    /// </summary>
    static string AttackOf(AIUnitController enemy) => enemy.Node.Find<IClipUser>()?.GetType().Name ?? "its attack";

    static Animator AnimatorOf(AIUnitController enemy) => enemy.Node.GetInChildren<Animator>(includeInactive: true);

    /// <summary>
    /// Chosen by the attack that the unit carries, so a new sworded unit is stood closer without a
    /// change here.
    /// </summary>
    static float StandOf(AIUnitController enemy) => enemy.Node.Find<SwordedAttackController>() is null ? STAND : SWORD_STAND;

    static AIUnitController Place(Duel duel, Template<AIUnitController> kind)
    {
        // Placed at the common distance first, because the right one can be looked up only on the
        // finished unit; SquareUp then moves it.
        var enemy = duel.Place(kind, 0, STAND);
        SquareUp(enemy);
        return enemy;
    }

    /// <summary>
    /// Puts the hero at the origin and the unit on the positive z axis facing him, so each round
    /// starts from the same picture. AwaitCalm relies on this too when it chooses the side to send
    /// him to.
    /// </summary>
    static void SquareUp(AIUnitController enemy)
    {
        Duel.Hero.Position = Vector3.Zero;
        enemy.Node.Position = Vector3.Forward * StandOf(enemy);
        enemy.Node.LookAt(Vector3.Zero);
    }

    static void AwaitHalt(Driver game, AIUnitController enemy) => game.WaitUntil(enemy.IsMovementStopped, 8, () => NoHalt(enemy));

    /// <summary>Why it walks on where the trial stands it: most often an attack's reach below that distance.</summary>
    static string NoHalt(AIUnitController enemy)
    {
        var attack = enemy.Node.Find<IClipUser>();
        var stand = StandOf(enemy);
        // Looks through public fields by name, so an attack that calls its reach something else
        // gets the general message.
        var reach = attack?.GetType().GetFields().FirstOrDefault(field => field.Name is "desiredDistance" or "attackDistance");
        var seen = $"{Label(enemy)} never stopped to attack";
        // A reach equal to the stand counts as too short: 6 at a stand of 6 is named as the cause,
        // while 6.5 is not.
        return reach?.GetValue(attack) is float distance && distance <= stand
            ? $"{seen}: its {reach.Name} {distance} is below the {stand} units the trial stands it at; "
                + $"raise {reach.Name} above {stand}"
            : $"{seen} within 8 s, {stand} units from the hero: halt it (Halt) as its attack starts";
    }

    static void AwaitMarks(Driver game, AIUnitController enemy)
    {
        // The halt is awaited first, so that a unit which never stops is reported as such and not
        // as one without marks.
        AwaitHalt(game, enemy);

        // With no camera to hold time still, a boss's first attack waits for its entrance.
        game.WaitUntil(() => WarningMark.Shown.Count > 0, 4, () => $"{Label(enemy)} stopped but showed no mark in 4 s: {NO_MARK}");
    }

    /// <summary>
    /// The hero waits out of range until the attack is over and the ground clear, then both square up again. What the watch saw
    /// in the round is judged here, before anything that it may have caused.
    /// </summary>
    static void AwaitCalm(Driver game, Duel duel, AIUnitController enemy, Fight? fight = null)
    {
        // He goes to the far side: with the unit at z = 6 he waits at -20, 26 units away.
        Duel.Hero.Position = Vector3.Forward * (enemy.Node.Position.Z > 0 ? -20 : 20);
        // StepUntil reports a timeout instead of failing, so that what the watch saw can be raised
        // first as the likelier cause.
        var isCalm = game.StepUntil(() => !enemy.IsMovementStopped() && Danger.All().Count == 0 && fight?.Watch.IsHarming != true, 10);
        fight?.AssertMarked();
        var left = Danger.All().Count > 0 ? $"left {Danger.All().Count} dangers" : "still had harm";
        Assert.True(isCalm, $"{Label(enemy)} " + (enemy.IsMovementStopped()
            ? "was still stopped 10 s after the hero left its reach: end its attack with WalkOn"
            : $"{left} on the ground 10 s after the hero left its reach: give what it leaves behind a lifetime"));
        // The watch rests while both are moved, or it would take the jump for part of an attack.
        // It begins again last, after the hits are cleared, so nothing from the old round counts
        // in the new one.
        fight?.Watch.Pause();
        game.Step(3);
        SquareUp(enemy);
        game.Step(2);
        duel.Hits = 0;
        fight?.Watch.Begin();
    }

    /// <summary>One round of a unit's attack, with what its watch saw, named in each verdict.</summary>
    sealed record Fight(AIUnitController Enemy, HarmWatch Watch, int Round)
    {
        public void Assert(bool condition, string what)
        {
            // The watch's finding comes before the condition, because a wrong mark would explain a
            // wrong hit.
            AssertMarked();
            Xunit.Assert.True(condition, $"{Label(Enemy)} {what} (round {Round})");
        }

        /// <summary>
        /// Harm past its marks, harm under a mark that showed too late, or harm that stays unmarked is the cause of whatever
        /// else goes wrong.
        /// </summary>
        public void AssertMarked()
        {
            // Harm past the marks is reported before harm that was marked too late, and lingering
            // harm last; one failure hides those after it.
            if (Watch.Farthest is { } reach)
                Xunit.Assert.Fail($"{Label(Enemy)}: {Reached(reach)} (round {Round})");
            if (Watch.Hastiest is { } haste)
                Xunit.Assert.Fail($"{Label(Enemy)}: {Hurried(haste)} (round {Round})");
            if (Watch.Longest is { } linger)
            {
                Xunit.Assert.Fail($"{Label(Enemy)}: its {linger.Harm} hurt for {linger.Seconds:F2} s with no mark over it, at "
                    + $"{Place(linger.At)}, until {linger.Since:F2} s into round {Round}: harm that stays must stay marked for as "
                    + "long as it hurts; put a mark made .Lasting(seconds) on it, as HazardTemplates.Puddle does (see Marks), "
                    + "or end the strike with its mark");
            }
        }

        /// <summary>Why the hero who stood on the mark was not hurt.</summary>
        public string Spared()
        {
            AssertMarked();
            var seen = $"{Label(Enemy)} spared the hero who stood still on its mark (round {Round})";
            // Three cases, from the nearest miss outwards: something touched him but does not
            // hurt, harm existed but never met him, or no harm was seen at all.
            return Watch.Toucher is { } toucher
                ? $"{seen}: its {toucher} met him, but nothing on it hurts; give that node an ICharacterDamageGiver (as "
                    + "HazardTemplates' Ball and Puddle have), or hurt him with Quarry.TryHurt from the attack's OnTriggerEnter"
                : Watch.SawHarm
                    ? $"{seen}: its harm never met him: {SAME_NUMBERS}"
                    : $"{seen}: nothing of its attack can hurt; strike with a trigger on Layers.ENEMY_ATTACK, as HazardTemplates' "
                        + "Shot is, at the hero's height (0 to 2.4 above the ground)";
        }

        /// <summary>
        /// When no mark had shown yet there is no distance to name, so the blind case gives only
        /// place and time.
        /// </summary>
        static string Reached(HarmWatch.Reach reach) => reach.IsBlind
            ? $"its {reach.Harm} could hurt at {Place(reach.At)} {reach.Seconds:F2} s into the round, before any mark showed: "
                + "show the mark as the attack starts, before its harm"
            : $"its {reach.Harm} reached {reach.Beyond:F2} units past what its marks had shown, at {Place(reach.At)}, "
                + $"{reach.Seconds:F2} s into the round: {SAME_NUMBERS}, so that the mark covers all that the harm can touch";

        /// <summary>A mark that showed less than this before the harm came with its strike.</summary>
        const float WITH_STRIKE = 0.05f;

        static string Hurried(HarmWatch.Haste haste)
        {
            // An infinite distance means that no mark had warned yet, so there is no edge to
            // measure from and the text leaves the number out.
            var what = float.IsPositiveInfinity(haste.Beyond)
                ? $"its {haste.Harm} could hurt at {Place(haste.At)} {haste.Seconds:F2} s into the round, before any of its "
                    + "marks had warned of it"
                : $"its {haste.Harm} reached {haste.Beyond:F2} units past what its marks had warned of, at {Place(haste.At)}, "
                    + $"{haste.Seconds:F2} s into the round";
            // A mark 0.02 s old is taken for the strike's own and the advice is to add a warning;
            // one 0.2 s old did warn, but has to show earlier.
            return haste.MarkSeconds < WITH_STRIKE
                ? $"{what}: only the strike's own mark covered that ground, and a mark that comes with its strike warns of "
                    + "nothing; give the warning mark, shown before the strike, the same numbers as the harm (see Marks), so "
                    + "that it covers all that the harm can touch"
                : $"{what}: the mark over that ground had shown only {haste.MarkSeconds:F2} s before, and a mark warns once "
                    + $"it has shown for {HarmWatch.WARNING_SECONDS} s; show it earlier, built from the same numbers as the harm "
                    + "(see Marks)";
        }

        /// <summary>
        /// Inside this record the name hides the outer Place, which stands a unit; this one only
        /// writes a point.
        /// </summary>
        static string Place(Vector2 point) => $"({point.X:F1}, {point.Y:F1})";
    }

    /// <summary>No mark and nothing else of its attack stays after its death, except what a pool takes back.</summary>
    static void AssertNothingLeft(string label, string attack, string when, HashSet<Node> scenery,
        IReadOnlySet<WarningMark>? stale = null)
    {
        // Without a stale set the comparison is with null, so each mark still shown counts against
        // the unit.
        var marks = WarningMark.Shown.Where(mark => stale?.Contains(mark) != true)
            .Select(mark => $"{mark.Node} at ({mark.Center.X:F1}, {mark.Center.Z:F1})").ToList();
        Assert.True(marks.Count == 0, $"{label}: {marks.Count} mark{(marks.Count == 1 ? "" : "s")} stayed after it {when}: "
            + $"{string.Join(", ", marks)}; hide the marks when the unit dies, in {attack}.OnUnitDeath, or make one that "
            + "no attack takes away .Lasting (see Marks)");
        // Roots with a StandardPoolable are left out, since their pool takes them back; other new
        // roots would pile up with each death.
        var left = Stage.Roots.Where(root => !scenery.Contains(root) && root.Find<StandardPoolable>() is null).ToList();
        Assert.True(left.Count == 0, $"{label}: {string.Join(", ", left.Select(root => root.Name))} stayed in the scene after it "
            + $"{when}: destroy what {attack} detached in its OnUnitDeath, or give it a lifetime");
    }

    /// <summary>Steers through the pointer, late as a person would, to the nearest ground that was clear.</summary>
    static void Dodge(Driver game, AIUnitController enemy)
    {
        // He touches the screen at once but does not steer until the reaction time is over, so he
        // stays where he was.
        game.Press(Driver.MidScreen);
        game.Wait(REACTION_SECONDS);
        var radius = enemy.Node.Get<CapsuleCollider>().Radius;
        // The unit's own body is the first ground to keep off, so that no way out is sought
        // beneath it.
        List<Danger> seen = [new(enemy.Node.Position, Vector3.Forward, new(radius * 2), radius)];
        // He keeps steering until the unit walks again and no danger is left, since one attack may
        // mark the ground several times.
        while (enemy.IsMovementStopped() || Danger.All().Count > 0)
        {
            // The sniper's mark follows him, so only its latest place counts.
            var isFollowed = enemy.Node.Find<SniperAttack>() is not null && WarningMark.Shown.Count > 0;
            // Marks add up, so ground that was once marked is avoided even after its mark has gone
            // and its harm may still be to come.
            seen = isFollowed ? Danger.Marks() : [.. seen.Union(Danger.Marks())];
            // The way is worked out anew on each frame from where he now stands. A refuge must
            // exist, as the result is used without a check.
            var way = Danger.Refuge(Duel.Hero.Position, seen, margin: 0.2f)!.Value - Duel.Hero.Position;
            // Only the direction counts, not the distance: a way of (3, 4) becomes (0.6, 0.8), and
            // on a screen 1000 wide the pointer moves 120 and 160 from the middle.
            game.MoveTo(Driver.MidScreen + way.XZ.Normalized * Display.Size.X * 0.2f);
            game.Step();
        }

        game.Release();
        // Leaves time for harm that comes late, before the caller counts the hits.
        game.Wait(0.3f);
    }
}
