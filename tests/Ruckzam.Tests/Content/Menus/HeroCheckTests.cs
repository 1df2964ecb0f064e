using Ruckzam.Content.Items;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Heroes;

namespace Ruckzam.Tests.Content.Menus;

public sealed class HeroCheckTests
{
    // Heroes added later are missing from the fixture too, so only these two faults are looked for.
    [Fact]
    public void A_hero_left_out_of_the_panel_or_out_of_its_order_is_named() => Fresh.Run(_ =>
    {
        HeroMenuManager.HeroInfo kira = new(CharacterType.Female, "Kira", "A tinkerer.", CurrencyItems.Diamond.Times(300));
        var faults = new HeroCheck([kira]).Run().ToList();
        Assert.Contains("HeroCheck: Male has a name in CharacterType but no entry in HeroPanel's heroes: "
            + "add one with its name, description and unlock price", faults);
        Assert.Contains("HeroCheck: Kira is at place 0 of HeroPanel's heroes, but Female is number 1 in CharacterType: "
            + "list the heroes in the order of CharacterType", faults);
    });
}
