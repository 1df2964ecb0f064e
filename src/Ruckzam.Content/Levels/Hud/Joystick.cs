using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Touch;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Hud;

public static class Joystick
{
    private const float REACH = 108;

    private static readonly Sprite cradleSprite = Sprite.FromShapes("Joystick cradle", 128, 128, """
        <circle cx="64" cy="64" r="60" fill="#14152E" fill-opacity="0.22" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="3"/>
        <circle cx="64" cy="64" r="40" fill="none" stroke="#FFFFFF" stroke-opacity="0.2" stroke-width="2"/>
        """);

    private static readonly Sprite stickSprite = Sprite.FromShapes("Joystick stick", 128, 128, """
        <circle cx="64" cy="64" r="58" fill="#B9C1F2" stroke="#14152E" stroke-width="7"/>
        <circle cx="64" cy="58" r="46" fill="#FFFFFF"/>
        """);

    private static readonly Sprite arrowSprite = Sprite.FromShapes("Joystick arrow", 128, 128, """
        <path d="M64 26 112 96 64 78 16 96Z" fill="#FFFFFF" stroke="#14152E" stroke-width="10" stroke-linejoin="round"/>
        """);

    public static Node Build()
    {
        var arrow = Stack(Icon(arrowSprite, 72).Nudge(0, REACH + 96)).Named("Direction");
        var stick = Icon(stickSprite, 120).Named("Stick").With(node => node.Get<Image>().Alpha = 0.85f);
        var cradle = Stack(Icon(cradleSprite, 2 * REACH + 84), arrow, stick).Named("Cradle").Pin(Anchor.Centre);
        return Layer("Joystick", cradle).Faded(startHidden: true).Add(new JoystickManager
        {
            cradle = cradle, stick = stick, directionIndicator = arrow, fadeOutAtRelease = true,
            stickRange = REACH / Canvas.WIDTH, stickResetSmoothing = 20,
            screenRestPosition = new(0.5f, 0.2f), inputCurve = Ease.OutQuad,
        });
    }
}
