using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Menus.Heroes;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Heroes;

namespace Ruckzam.Tests.Content.Menus;

/// <summary>
/// Every name in <see cref="CharacterType"/> is a hero: the menu, a level and the top bar find each by its number, so each
/// needs an entry in the hero panel at that place, a figure and a face.
/// </summary>
internal sealed class HeroCheck(IReadOnlyList<HeroMenuManager.HeroInfo> heroes) : ContentCheck
{
    public HeroCheck() : this(HeroPanel.Heroes) { }

    protected override void Check()
    {
        var faces = SvgFiles.Names.ToHashSet();
        foreach (var (index, type) in Enum.GetValues<CharacterType>().Index())
        {
            if (heroes.FirstOrDefault(hero => hero.type == type) is not { } hero)
            {
                Require(false, $"{type} has a name in CharacterType but no entry in HeroPanel's heroes: "
                    + "add one with its name, description and unlock price");
                continue;
            }

            var place = heroes.ToList().IndexOf(hero);
            Require(place == index, $"{hero.name} is at place {place} of HeroPanel's heroes, "
                + $"but {type} is number {index} in CharacterType: list the heroes in the order of CharacterType");
            Require(hero.name != "" && hero.description != "", $"{type} has no name or no description in HeroPanel's heroes");
            Require(index == 0 || hero.unlockCost.amount > 0,
                $"{hero.name} is unlocked for nothing: give it an unlock price in HeroPanel's heroes");
            Require(faces.Contains(HeroPanel.FaceFile(hero)),
                $"{hero.name} has no face for the top bar: draw Menus/Icons/{HeroPanel.FaceFile(hero)}.svg");
            try
            {
                HeroFigure.ModelOf(type);
            }
            catch (ArgumentOutOfRangeException)
            {
                Require(false, $"{type} has no figure: model it (see KiraModel) and give it a line in HeroFigure.Parts");
            }
        }

        RequireUnique(heroes.Select(hero => $"{hero.type}"), "entries in HeroPanel's heroes");
    }
}
