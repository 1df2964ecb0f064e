using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Chests;

namespace Ruckzam.Content.Items.Chests;

/// <param name="Picture">The name of its closed picture; the open one ends in "-open".</param>
/// <param name="Light">The colour that it glows in.</param>
public sealed record ChestDesign(string Name, string Promise, string Picture, Color Light, ChestOddsSO Odds)
{
    public Sprite Closed => SvgFiles.Load(Picture);

    public Sprite Open => SvgFiles.Load($"{Picture}-open");
}
