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
/// <param name="types">The names of <see cref="CharacterType"/>, or a fixture's.</param>
internal sealed class HeroCheck(IReadOnlyList<HeroMenuManager.HeroInfo> heroes, IReadOnlyList<CharacterType> types) : ContentCheck
{
    public HeroCheck() : this(HeroPanel.Heroes, Enum.GetValues<CharacterType>()) { }

    protected override void Check()
    {
        var faces = SvgFiles.Names.ToHashSet();
        foreach (var (index, type) in types.Index())
        {
            if (heroes.FirstOrDefault(hero => hero.type == type) is not { } hero)
            {
                Require(false, $"{type} has a name in CharacterType but no entry in HeroPanel's heroes: "
                    + "add one with its name, description and unlock price");
                continue;
            }

            // Places are counted from 1, as a reader counts the lines of both lists.
            var place = heroes.ToList().IndexOf(hero);
            Require(place == index, $"{hero.name} is at place {place + 1} of HeroPanel's heroes, "
                + $"but {type} is at place {index + 1} in CharacterType: list the heroes in the order of CharacterType");
            Require(hero.name != "" && hero.description != "", $"{type} has no name or no description in HeroPanel's heroes");
            Require(index == 0 || hero.unlockCost.amount > 0,
                $"{hero.name} is unlocked for nothing: give it an unlock price in HeroPanel's heroes");
            Require(faces.Contains(HeroPanel.FaceFile(hero)),
                $"{hero.name} has no face for the top bar: draw Menus/Icons/{HeroPanel.FaceFile(hero)}.svg");
            if (HeroFigure.Lacking(type) is { } lacking) Require(false, lacking);
        }

        RequireUnique(heroes.Select(hero => $"{hero.type}"), "entries in HeroPanel's heroes");
    }
}
