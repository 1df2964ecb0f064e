using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Dressing;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The dark and the ghostly lights of a challenge, and a flock before and after the hero startles it.</summary>
internal sealed class ArenaChallengeExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        game.OpenLevel(new GameplayData { isChallenge = true });
        game.ProtectHero();
        game.Wait(12);
        game.Shot(PathOf("dark.png"));

        var hero = CharacterManager.instance.Node;
        var flock = Stage.FindAll<BirdSystemController>()[^1].Node.Position;
        hero.Position = flock - Vector3.Forward * 7.5f;
        game.Wait(0.3f);
        game.Shot(PathOf("flock.png"));
        hero.Position = flock - Vector3.Forward * 3.5f;
        game.Wait(0.3f);
        game.Shot(PathOf("flight.png"));
    }
}
