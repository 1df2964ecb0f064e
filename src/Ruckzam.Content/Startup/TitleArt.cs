using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Startup;

/// <summary>The picture behind the boot, the entry scene and every load, so that the three pass into each other unseen.</summary>
public static class TitleArt
{
    public static readonly Sprite Logo = SvgFiles.Load("logo");

    /// <summary>The logo's cog and bolt alone, square: the window's, the taskbar's and the dock's icon.</summary>
    public static readonly Sprite Icon = SvgFiles.Load("icon");

    private static readonly Sprite Illustration = SvgFiles.Load("title-scene");

    public static Node Poster() =>
        Layer("Poster", Picture(Logo, 1008, 504).Named("Logo").Pin(Anchor.Top, y: -120)).Skin(Illustration);

    public static Node TitleScreen() => Screen("Title screen", 0, Poster());

    /// <summary>A column along the bottom, where the picture darkens.</summary>
    public static Node Footer(params IEnumerable<SceneObject?> parts) =>
        Column(parts).Named("Footer").Pin(Anchor.Bottom, y: 48).Wide(margin: 84);
}
