/*
 * Builds two scenes with the same managers, board and touch surface, one steered by a joystick and
 * one by raw touch events.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Levels.Hud;
using Ruckzam.Content.Theme;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Touch;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Examples.Touch;

internal static class TouchScenes
{
    public static IEnumerable<Node> WithJoystick() =>
    [
        Managers(),
        DemoSet.Board(),
        new Node("Runner", SlimeModel.Plain.Crowd().Turned(0, 180, 0), new JoystickExampleController { speed = 6 }),
        DemoSet.Captioned("Joystick", "Drag to move. W switches the joystick off, and S on again.", Surface(), Joystick.Build()),
    ];

    /// <summary>
    /// Ref sets the info label while the panel is being built, so the panel must stay ahead of the
    /// canvas that is given the label.
    /// </summary>
    public static IEnumerable<Node> WithTouch() =>
    [
        Managers(),
        DemoSet.Board(),
        new Node("Runner", BeetleModel.Plain.Crowd(), new SimpleController { movementSpeed = 6, rotationSpeed = 10 }),
        DemoSet.Captioned("Touch input", "Drag to steer the beetle.", Surface(),
            Well(Caption().AlignLeft().Ref(out Label info)).Untouchable().Width(432).Pin(Anchor.BottomLeft, 24, 24),
            new InputTestInfoCanvas { label = info }),
    ];

    /// <summary>
    /// The steering and the info text reach InputManager and GameManager through their static
    /// instances, so the scene has to contain both.
    /// </summary>
    private static Node Managers() =>
        new("Managers", new GameManager(), new GameStarter { autoStart = true }, new InputManager { frameDeltaSmoothing = 0 });

    /// <summary>
    /// The sheet can't be seen, and is there to carry the TouchSurface component.
    /// </summary>
    private static Node Surface() => Sheet(Color.Clear).Named("Touch surface").Add(new TouchSurface());
}
