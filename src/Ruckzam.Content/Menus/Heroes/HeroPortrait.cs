using Ruckzam.Content.Painting;
using Ruckzam.Game.Menus.Heroes;

namespace Ruckzam.Content.Menus.Heroes;

/// <summary>Keeps its image on the face of the selected hero.</summary>
public sealed class HeroPortrait : Component
{
    private static readonly Sprite[] faces = [.. HeroPanel.Heroes.Select(hero => SvgFiles.Load(HeroPanel.FaceFile(hero)))];

    protected override void OnUpdate() => Node.Get<Image>().Sprite = faces[(int)CharacterSwitcher.instance.characterType];
}
