using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Game.Combat;

/// <summary>
/// A band struck by hand on the hero's spot, beside a unit far off: what the watch makes of its warning. The strike may carry
/// a lasting mark of its own, which keeps it marked but must not warn for it.
/// </summary>
public sealed class HarmWatchTests
{
    const float WIDTH = 1.6f, LENGTH = 9, STRIKE = 0.3f;

    public enum Verdict { None, ReachedPast, TooLate }

    [Theory]
    [InlineData(1, 1, 1, true, Verdict.None, 0)]
    [InlineData(0.6f, 1, 1, true, Verdict.TooLate, 0)]
    [InlineData(1, 0.5f, 1, true, Verdict.TooLate, 0)]
    [InlineData(1, 1, 0.2f, true, Verdict.TooLate, 0.2f)]
    [InlineData(1, 1, 0, true, Verdict.TooLate, 0)]
    [InlineData(0.6f, 1, 1, false, Verdict.ReachedPast, 0)]
    public void A_mark_warns_of_a_strike_only_once_it_has_shown_for_a_reaction_time(float widthShare, float lengthShare,
        float lead, bool strikeIsMarked, Verdict verdict, float markSeconds) => Fresh.Run(game =>
    {
        var duel = new Duel(game);
        var watch = new HarmWatch(duel.Place(Uniques.Mortar.Elite, 0, 40));
        new Node("Harm watch", watch).Spawn();
        Duel.Hero.Position = Vector3.Zero;
        watch.Begin();

        var warning = Marks.Lane(WIDTH * widthShare, -LENGTH * lengthShare / 2, LENGTH * lengthShare / 2, lead).Spawn();
        game.Wait(lead);
        warning.Destroy();
        var band = new Node("Band", new BoxCollider { IsTrigger = true, Size = new(WIDTH, 2, LENGTH), Center = new(0, 1, 0) })
            .OnLayer(Layers.ENEMY_ATTACK);
        if (strikeIsMarked)
            band.Add(Marks.Lane(WIDTH, -LENGTH / 2, LENGTH / 2, 0));
        band.Spawn();
        game.Wait(STRIKE);
        band.Destroy();
        game.Step();

        Assert.True(watch.SawHarm, "the watch never saw the band");
        var found = watch.Farthest is not null ? Verdict.ReachedPast : watch.Hastiest is not null ? Verdict.TooLate : Verdict.None;
        Assert.Equal(verdict, found);
        if (watch.Hastiest is { } haste)
            Assert.Equal(markSeconds, haste.MarkSeconds, 0.02f);
    });
}
