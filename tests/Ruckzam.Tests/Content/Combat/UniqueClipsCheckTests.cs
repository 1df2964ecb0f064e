/*
 * Feeds UniqueClipsCheck and HazardCheck one faulty fixture each and compares the whole list of
 * faults with the expected text. Both checks take their subjects through the primary constructor,
 * so the game's own content stays out of the result. A change to the wording of either check must
 * be repeated here.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Bosses.Models;
using Ruckzam.Game.Core;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Tests.Content.Combat;

public sealed class UniqueClipsCheckTests
{
    [Fact]
    public void A_boss_whose_clips_miss_its_attack_is_named_with_the_state_and_event_to_give_it() => Fresh.Run(_ =>
    {
        // Big Bertram's body and attack, with a stamp where his throw should be.
        var stamp = Clip.Once(1).Event(0.4f, "GolemHandsDown").Event(0.6f, "Stamp");
        // The only attack state is called stamp, while the cannon ball attack triggers one called
        // attack. GolemHandsDown is a known event and draws no fault, but Stamp is unknown and
        // ShootingStarted is never raised.
        var states = BossMoves.With(Clip.Loop(1), BossMoves.Whole("stamp", stamp, next: "Walk"));
        var thumper = new UniqueDesign("Old Thumper", MortarModel.Model, states)
        { Color = Color.White, Speed = 2, Roar = SoundTag.Boss_Sound, Attack = Gunnery.CannonBall };

        // The order counts: CheckDesign reports the events of the states first, then the triggered
        // states, then the cues.
        Assert.Equal([
            "UniqueClipsCheck: Old Thumper's state stamp raises the clip event Stamp, which AIAnimEventHandler does not know: "
                + $"name it after one of its methods ({string.Join(", ", UniqueClipsCheck.KnownEvents)})",
            "UniqueClipsCheck: Old Thumper's attack CannonBallAttack triggers the state attack, which its model's States lack "
                + "(Walk, idle, Entrance, stamp): name its attack state attack in BossMoves.With",
            "UniqueClipsCheck: Old Thumper's attack CannonBallAttack waits for the clip event ShootingStarted, which no clip of "
                + "its States raises: add .Event(seconds, \"ShootingStarted\") to the clip of its attack state, "
                + "at the moment it should come",
        ], new UniqueClipsCheck([thumper]).Run());
    });

    [Fact]
    public void A_hazard_whose_trigger_hurts_no_one_is_named() => Fresh.Run(_ =>
    {
        // The collider is a trigger on the right layer, so only the rule about a component that
        // hurts is broken.
        static Node Eruption() =>
            new Node("Eruption", new SphereCollider { IsTrigger = true, Radius = 1 }).OnLayer(Layers.ENEMY_ATTACK);

        Assert.Equal([
            "HazardCheck: HazardTemplates.Eruption hurts no one: give its trigger's node Eruption a component that implements "
                + "ICharacterDamageGiver (see CannonBallController, AcidicMudController), or one that hurts what enters it "
                + "(see AIProjectileController)",
        ], new HazardCheck([("HazardTemplates.Eruption", Eruption)]).Run());
    });
}
