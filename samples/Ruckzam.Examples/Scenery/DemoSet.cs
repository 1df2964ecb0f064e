using Ruckzam.Content.Items;
using Ruckzam.Content.Modelling;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Rendering;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Examples.Scenery;

/// <summary>The pieces that the demonstrations are staged with.</summary>
public static class DemoSet
{
    /// <summary>The name of the row of buttons that stands in for an editor's switches.</summary>
    public const string SWITCHES = "Switches";

    private static readonly Model board = new("Demonstration board", () =>
    [
        Box(10.6f, 1, 10.6f, rounding: 0.25f).At(0, -0.58f, 0).Paint(Palette.Wood),
        Many(25, i => Block(2, 0.1f, 2).At(i % 5 * 2 - 4, -0.05f, i / 5 * 2 - 4)
            .Paint(Color.Hex(i % 2 == 0 ? 0x8CC468u : 0x7FBA5Eu)).Outline(0)),
    ]);

    /// <summary>A lit board of 10 by 10 around the origin, and the camera that looks at it.</summary>
    public static Node Board()
    {
        var sky = Color.Hex(0x9FD4F5);
        var camera = new Node("Camera", new Camera().As(out var main), new VirtualCamera().As(out var view));
        return new Node("Set",
            new AmbianceManager
            {
                shadowColor = Color.Hex(0xA3A0D4), horizonColor = sky, skyColor = sky, fogColor = sky,
                horizonLength = 0.25f, linearFogStart = 60, linearFogDepth = 70,
            },
            new Sun { Color = Color.Hex(0xFFFAEC) },
            new CameraManager { mainCam = main, gameCam = view },
            camera.At(0, 17, -19).Turned(40, 0, 0),
            board.Build());
    }

    /// <summary>A screen over the board, with a heading that says what to try.</summary>
    public static Node Captioned(string title, string hint, params IEnumerable<SceneObject?> parts) => Screen(title, 0, parts)
        .Add(Panel(Title(title), Paragraph(hint).Muted()).Gap(6).Untouchable().Pin(Anchor.Top, y: -36).Wide(36));

    /// <summary>A whole screen for a tester: its switches under a text that follows its state.</summary>
    public static Node Inspector(string title, string hint, Node readout, params IEnumerable<(string Name, Action Set)> switches) =>
        Captioned(title, hint, Backdrop(),
            Panel(Well(readout).Pad(36), Switches(switches)).Width(1008).Nudge(0, -120));

    public static Node Switches(params IEnumerable<(string Name, Action Set)> switches) =>
        CentredGrid(2, switches.Select(entry => TextButton(entry.Name, Role.Main, ButtonSize.Small).Width(444).OnTap(entry.Set)))
            .Named(SWITCHES);

    public static Node Readout(Func<string> text) => Paragraph().AlignLeft().Add(new LiveText { text = text });

    /// <summary>Shows the gold; hand the display to <see cref="Belongings.Nodes"/>.</summary>
    public static Node Purse(out CurrencyDisplay display)
    {
        var purse = Pill(Icon(CurrencyItems.Gold.itemIcon, 96).Ref(out Image icon), Heading().Width(156).Ref(out Label count));
        display = new CurrencyDisplay(ResourceType.Gold, icon, count);
        return purse.Pin(Anchor.TopRight, -48, -372);
    }
}
