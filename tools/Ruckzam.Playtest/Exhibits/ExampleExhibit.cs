using Ruckzam.Examples;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A demonstration with its switches tried, in the middle of a drag.</summary>
internal sealed class ExampleExhibit(string demonstration) : Exhibit
{
    public static IEnumerable<Exhibit> Each => Demonstration.All.Select(shown => new ExampleExhibit(shown.Name));

    internal override string Name => $"example-{demonstration}";

    public override void Show(Driver game)
    {
        game.OpenExample(demonstration);
        game.TrySwitches();
        game.Wait(4.1f);

        // A touch would start the upgrades' level, and hide their buttons.
        if (Stage.FindAll<TouchSurface>().Count > 0) game.Press(Driver.MidScreen with { Y = Display.Size.Y / 5 });
        game.Step(3);
        game.MoveTo(Display.Size * new Vector2(0.65f, 0.15f));
        game.Wait(0.35f);
        game.Shot(PathOf("scene.png"));
    }
}
