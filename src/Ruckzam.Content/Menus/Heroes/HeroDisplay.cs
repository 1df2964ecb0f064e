/*
 * Builds a single 3D stage with the plinth, the camera, the hero figures and the components that
 * switch, spin and arm them. View creates a picture of that stage for a screen, with a surface
 * that takes touches. Since the views share one stage, a change of hero or a turn of the model
 * shows in all of them.
 */
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Menus.Heroes;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Heroes;

/// <summary>The selected hero on a plinth, filmed once for every screen that shows him or her.</summary>
public sealed class HeroDisplay
{
    /// <summary>
    /// The drums overlap by 0.02 in height so that no gap shows between them, and the top one ends
    /// at height 0, where the figures stand. The twelve lamps sit at 1.29, just within the lowest
    /// drum's radius of 1.3, and so bulge from its rim.
    /// </summary>
    public static readonly Model Plinth = new("Plinth", () =>
    [
        Drum(1.3f, 0.2f, 0.05f, 32).At(0, -0.32f, 0).Paint(Palette.Indigo)
        + Drum(1.2f, 0.08f, 0.02f, 32).At(0, -0.14f, 0).Paint(Palette.Amber)
        + Drum(1.1f, 0.08f, 0.02f, 32).At(0, -0.08f, 0).Paint(Palette.Steel, Palette.Silver)
        + Ball(0.055f, 6).At(0, -0.22f, 1.29f).Around(12).Paint(Palette.Cyan).Glow().Outline(0),
    ]);

    // The frame leaves room above the head for the raised sniper rifle.
    private const float PITCH = 12, DISTANCE = 9;

    /// <summary>
    /// As large as the biggest view, the 1008 of the hero panel. The main screen shows the same
    /// picture at 732.
    /// </summary>
    private readonly ModelStage stage = new() { Size = new(1008, 1008) };

    public HeroDisplay()
    {
        var figures = HeroFigure.All(inMenu: true);
        var camera = new Node("Hero camera", new Camera { FieldOfView = 25.5f }).Turned(PITCH, 0, 0);
        // The camera has to be turned first, because Forward depends on its rotation. Stepping
        // back along it aims the camera at a point 1.26 above the plinth: at a pitch of 12 degrees
        // and a distance of 9 it ends up about 3.1 high and 8.8 away.
        camera.At(new Vector3(0, 1.26f, 0) - camera.Forward * DISTANCE);
        // The first figure starts active and the rest hidden. The figures and weaponHolders arrays
        // come from the same list, so an index means the same hero in both.
        Stage = new Node("Hero stage", stage, camera, Plinth.Build(),
            new InputManager { frameDeltaSmoothing = 0 },
            new CharacterSwitcher(),
            new Node("Menu hero", [.. figures.Select((figure, index) => figure.Root.Turned(0, 180, 0).With(root => root.IsActive = index == 0)),
                new CharacterSpinner { spinAmount = 2400, decayTime = 2.5f, stoppingTreshold = 0.01f },
                new CharacterWeapon
                {
                    figures = [.. figures.Select(figure => figure.Root)],
                    weaponHolders = [.. figures.Select(figure => figure.WeaponHolder)], rankTexture = WeaponSkins.ByRank,
                }]));
    }

    public Node Stage { get; }

    /// <summary>A square picture of the hero, in which a swipe turns the model.</summary>
    public Node View(float size) =>
        Stack(new ModelView { Stage = stage, TakesInput = true }, new CharacterDisplayer(), new TouchSurface())
            .Named("Hero view").Size(size);
}
