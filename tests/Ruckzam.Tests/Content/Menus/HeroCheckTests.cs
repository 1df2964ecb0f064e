/*
 * Runs HeroCheck on hero lists with planted faults and looks for the exact message of each. The
 * first test passes a panel that lacks one hero and misplaces another. The second invents a hero
 * with no figure, plays it through all its animator states and only then asks the check to name
 * it. Both run inside Fresh.Run.
 */
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Heroes;

namespace Ruckzam.Tests.Content.Menus;

public sealed class HeroCheckTests
{
    // Heroes added later are missing from the fixture too, so only these two faults are looked for.
    [Fact]
    public void A_hero_left_out_of_the_panel_or_out_of_its_order_is_named() => Fresh.Run(_ =>
    {
        // Kira is the only entry, so she stands at index 0 while Female has index 1 in
        // CharacterType: the message counts from 1 and says place 1 against place 2.
        HeroMenuManager.HeroInfo kira = new(CharacterType.Female, "Kira", "A tinkerer.", CurrencyItems.Diamond.Times(300));
        var faults = new HeroCheck([kira], Enum.GetValues<CharacterType>()).Run().ToList();
        Assert.Contains("HeroCheck: Male has a name in CharacterType but no entry in HeroPanel's heroes: "
            + "add one with its name, description and unlock price", faults);
        Assert.Contains("HeroCheck: Kira is at place 1 of HeroPanel's heroes, but Female is at place 2 in CharacterType: "
            + "list the heroes in the order of CharacterType", faults);
    });

    // A throw there would stop the menu and every level, and bury the check's message under theirs.
    [Fact]
    public void A_hero_without_a_figure_stands_in_the_menu_and_a_level_as_a_bare_body_and_is_named() => Fresh.Run(game =>
    {
        // The number one past the last name, given that the names are numbered from 0 without
        // gaps: with two heroes this is 2, which no name holds.
        var stranger = (CharacterType)Enum.GetValues<CharacterType>().Length;
        HeroFigure[] figures = [HeroFigure.Of(stranger), HeroFigure.Of(stranger, inMenu: true)];
        game.Open([.. figures.Select(figure => figure.Root)]);
        var animators = figures.Select(figure => figure.Root.Get<Animator>());
        // Nothing is asserted in this loop: a state that can't be played on the bare body fails
        // the test by throwing.
        foreach (var (animator, state) in animators.SelectMany(animator => animator.States.Select(state => (animator, state))))
        {
            animator.Play(state.Name);
            game.Step();
        }

        HeroMenuManager.HeroInfo entry = new(stranger, "Kira", "A stranger.", CurrencyItems.Diamond.Times(300));
        // The stranger goes at the end of both lists, so its places agree and the check gets as
        // far as its figure.
        var check = new HeroCheck([.. HeroPanel.Heroes, entry], [.. Enum.GetValues<CharacterType>(), stranger]);
        Assert.Contains($"HeroCheck: {stranger} has no figure: model it (see KiraModel) and give it a line in HeroFigure.Parts",
            check.Run());
    });
}
