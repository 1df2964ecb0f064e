/*
 * Checks how the hero answers to the mouse and to damage, and how the hearts and the range ring
 * follow his stats. The steering tests feed raw presses and moves and read his position and
 * facing, while the others place enemies or change HeroStats. The schedule is held in each test,
 * so only enemies placed by the test are about.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Resume;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

public class HeroTests
{
    [Fact]
    public void A_held_mouse_runs_him_a_moving_one_turns_him_his_way_and_he_stops_on_release() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        game.PlaceDummy(-7, 0);
        game.Press(Driver.MidScreen);
        game.Step(2);
        // A quarter of the screen's width is enough for full speed, as the next test shows with a
        // screenDelta of 1.
        game.MoveTo(Driver.MidScreen + new Vector2(Display.Size.X / 4, 0));
        game.Wait(0.15f);
        // He runs to the right but faces the dummy on his left.
        Assert.Equal(-1, HeroNode.Forward.X, 0.05f);

        // The mouse lies still while the target falls behind.
        game.Wait(0.85f);
        var before = HeroNode.Position;
        game.Wait(0.5f);
        // 3 units in half a second, so the held mouse drives him at 6 units per second without
        // moving.
        Assert.Equal(3, HeroNode.Position.X - before.X, 0.05f);
        Assert.Equal(-1, HeroNode.Forward.X, 0.05f);

        // A move of 2 pixels is enough to turn him, body and spine, from the target to his own
        // direction within a frame.
        game.MoveTo(Driver.MidScreen + new Vector2(Display.Size.X / 4 + 2, 0));
        game.Step();
        Assert.Equal(1, HeroNode.Forward.X, 0.01f);
        Assert.Equal(1, CharacterManager.instance.characterAnimator.spine.Forward.X, 0.01f);

        game.Release();
        // Gives him time to come to a halt before the two positions are compared.
        game.Wait(0.6f);
        before = HeroNode.Position;
        game.Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(before, HeroNode.Position), 0.01f);
    });

    [Fact]
    public void Losing_the_focus_in_mid_drag_ends_the_touch_once_and_the_next_press_steers_again() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var ends = 0;
        InputManager.instance.TouchEndEvent += _ => ends++;
        game.Press(Driver.MidScreen);
        game.Step(2);
        game.MoveTo(Driver.MidScreen + new Vector2(Display.Size.X / 4, 0));
        game.Step();
        Assert.Equal(1, JoystickManager.instance.screenDelta.X, 0.001f);

        // Without focus no release arrives, so the loss itself must end the touch. Otherwise he
        // would go on running with the old screenDelta.
        InputQueue.Post(new InputEvent(InputKind.FocusLost));
        game.Wait(1);
        Assert.Equal((1, Vector2.Zero), (ends, JoystickManager.instance.screenDelta));

        // Read after the touch has ended, so the distance to the left comes from the new drag
        // alone.
        var before = HeroNode.Position.X;
        game.Drag(new Vector2(-0.25f, 0), 0.5f);
        Assert.True(HeroNode.Position.X < before - 1);
    });

    [Fact]
    public void Each_touch_takes_one_heart_and_the_last_loses_the_level_until_he_is_revived() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // He must not shoot, or the slime could die before it has taken the last heart.
        game.HoldFire();
        var biter = game.PlaceEnemy(RegularEnemies.Slime, 3, 0);
        var far = game.PlaceDummy(0, 14);
        game.WaitUntil(() => HeroUnit.currentHealth < 4, 3);
        // The slime stays close for these 2 s, yet one touch costs no second heart.
        game.Wait(2);
        Assert.Equal(3, FullHearts);

        game.WaitUntil(() => !GameManager.instance.isLevelActive, 6);
        game.Step();
        Assert.Equal((0, false), (FullHearts, GameManager.instance.isLevelSuccessful));
        Assert.False(LevelProgressSaver.TryLoadProgressFromDisk(out _));

        CharacterManager.instance.ReviveCharacter();
        game.Step();
        Assert.Equal((4, true), (FullHearts, GameManager.instance.isLevelActive));
        // The revive kills the enemy near him but not the one 14 units away, and shields him from
        // damage for the moment.
        Assert.True(biter.isDead && !far.isDead && HeroUnit.blockTakeDamage);
    });

    [Fact]
    public void Hearts_follow_his_maximum_and_are_coloured_again_beyond_the_seventh() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        HeroStats.maxHealth.ModifyConstant(6);
        game.Step();
        var colors = Stage.FindAll<HealthIconController>()
            .ConvertAll(heart => heart.colors.ToList().IndexOf(heart.filledIcon.Get<Image>().Color));
        // The maximum is now 4 + 6 = 10 on seven icons, so the three beyond the seventh recolour
        // the first three with colour 1.
        Assert.Equal([1, 1, 1, 0, 0, 0, 0], colors);

        HeroStats.maxHealth.ModifyConstant(-8);
        game.Step();
        // Lowering the maximum from 10 to 2 takes the current health down with it.
        Assert.Equal(2, FullHearts);
    });

    [Fact]
    public void The_range_ring_spans_four_fifths_of_the_picture_at_any_range() => Fresh.Run(game =>
    {
        // The viewport runs from 0 to 1 with the hero at 0.5, so a rim at x = 0.9 gives 2 * 0.9 -
        // 1 = 0.8 of the width.
        static float Span() =>
            2 * Camera.Main!.WorldToViewport(HeroNode.Position + Vector3.Right * HeroStats.attackRange.GetCachedValue()).X - 1;

        game.OpenLevel(holdSchedule: true);
        Assert.Equal(0.8f, Span(), 0.02f);
        HeroStats.attackRange.ModifyPercentage(0.5f);
        // The camera takes a second to back away, and the share is right again only after that.
        game.Wait(1.1f);
        Assert.Equal(0.8f, Span(), 0.02f);
    });
}
