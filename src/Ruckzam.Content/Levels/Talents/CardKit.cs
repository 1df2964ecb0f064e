using System.Text.RegularExpressions;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Content.Levels.Talents;

/// <summary>Makes a card of a talent. Its text is written from the very values that the talent applies.</summary>
public static partial class CardKit
{
    /// <param name="looks">The children of the talent's node, which sits at the hero's feet.</param>
    public static UpgradeCardData Card<T>(string name, Func<T> talent, Func<T, string> text, Func<T, Node[]>? looks = null)
        where T : BaseTalent => Make(name, talent, text, looks, weight: 1);

    public static UpgradeCardData EliteCard<T>(string name, Func<T> talent, Func<T, string> text, Func<T, Node[]>? looks = null)
        where T : BaseTalent => Make(name, talent, text, looks, UpgradeCardData.ELITE_WEIGHT);

    private static UpgradeCardData Make<T>(string name, Func<T> talent, Func<T, string> text, Func<T, Node[]>? looks, int weight)
        where T : BaseTalent => new()
        {
            name = name,
            weight = weight,
            displayData = new(name, text(talent()), IconOf(typeof(T))),
            talentPrefab = new Template(name, () => new Node(name, talent().As(out var made)).Add(looks?.Invoke(made) ?? [])),
        };

    /// <summary>DrumMagTalent has talent-drum-mag.svg.</summary>
    private static Sprite IconOf(Type talent) =>
        SvgFiles.Load("talent-" + WordGap().Replace(talent.Name[..^"Talent".Length], "-").ToLowerInvariant());

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordGap();
}
