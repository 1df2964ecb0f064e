/*
 * Draws a talent tree as a diamond on its side, with the elite talent standing apart to its right.
 * At turns columns and rows into offsets from the centre, and both the arrows and the medallions
 * are placed through it. Each medallion carries its own component with its three images. The tree
 * and its arrows go to the regular offer in TalentPanels.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Talents.Panel;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Talents.Panel;

/// <summary>A talent tree, lying on its side: the top card, the two middle ones, the bottom one and the elite one.</summary>
internal static class TreeDiagram
{
    /// <summary>
    /// SIZE is a medallion's side, STEP the distance between columns and RISE that of a middle card
    /// from the centre line. STEP - SIZE = 84 is the free space between columns, and the elite card
    /// keeps the same gap.
    /// </summary>
    private const float SIZE = 144;
    private const float STEP = 228;
    private const float RISE = 78;

    private static readonly Sprite shade =
        Sprite.FromShapes("Talent shade", 128, 128, """<circle cx="64" cy="64" r="61" fill="#14152E" opacity="0.45"/>""");

    /// <param name="arrows">Two from the top card, then one from each middle card.</param>
    public static Node Build(out Image[] arrows)
    {
        // Half columns put the arrows midway between cards. The first pair spreads from the top
        // card and the second closes on the bottom one, so its angles are reversed.
        Node[] links = [Arrow(0.5f, 0.6f, 28), Arrow(0.5f, -0.6f, -28), Arrow(1.5f, 0.6f, -28), Arrow(1.5f, -0.6f, 28)];
        arrows = Array.ConvertAll(links, link => link.Get<Image>());
        // The links come first, so the medallions cover their ends. The size is that of the
        // outermost medallions: 600 by 300.
        var diamond = Stack([
            .. links,
            At(Medallion("Top"), 0, 0),
            At(Medallion("Middle left"), 1, 1),
            At(Medallion("Middle right"), 1, -1),
            At(Medallion("Bottom"), 2, 0),
        ]).Size(2 * STEP + SIZE, 2 * RISE + SIZE);
        var elite = Medallion("Elite").Add(Caption("Elite").Tint(UiColors.Amber).Pin(Anchor.Bottom, y: -48));
        return Well(Row(diamond, elite).Gap(STEP - SIZE), Caption("Hold a talent to read about it").Muted())
            .Named("Tree").Gap(6).Pad(18);
    }

    /// <summary>
    /// Column 1 is the centre, so columns 0 to 2 land at -228, 0 and 228, and rows 1 and -1 at 78
    /// and -78.
    /// </summary>
    private static Node At(Node node, float column, float row) => node.Pin(Anchor.Centre, (column - 1) * STEP, row * RISE);

    private static Node Arrow(float column, float row, float angle) => At(Icon(Icons.ArrowRight, 60), column, row).Turned(0, 0, angle);

    /// <summary>
    /// Later layers cover earlier ones: the amber disc of 168 shows as a rim of 15 around the icon
    /// of 138, and the shade of the same size darkens the icon alone. The disc is wider than SIZE,
    /// but the layout still counts 144.
    /// </summary>
    private static Node Medallion(string name) => Stack(
        Icon(Skins.Disc, 168).Named("On offer").Tint(UiColors.Amber).Shiny().Ref(out Image mark),
        Icon(null, 138).Ref(out Image icon),
        Icon(shade, 138).Named("Not taken").Ref(out Image cover),
        new HoldClickableButtons { icon = icon, deactiveImage = cover, activeImage = mark })
        .Named($"{name} talent").Skin(null).Tint(Color.Clear).Size(SIZE);
}
