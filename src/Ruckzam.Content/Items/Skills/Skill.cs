using Ruckzam.Content.Painting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Content.Items.Skills;

/// <summary>A skill apart from who has it: several items and weapons may unlock it, each at its own tier.</summary>
public sealed record Skill(Template<BaseSpecialSkill> Template, Sprite Icon, string Description)
{
    /// <param name="icon">The picture's name, less "skill-".</param>
    /// <param name="describe">Reads the numbers off the component, so that the text stays true.</param>
    /// <param name="children">The nodes of the component's effects.</param>
    public static Skill Of<T>(string name, string icon, Func<T> create, Func<T, string> describe,
        Func<T, Node[]>? children = null) where T : BaseSpecialSkill =>
        new(new(name, () => new Node(name, create().As(out var skill)).Add(children?.Invoke(skill) ?? [])),
            SvgFiles.Load($"skill-{icon}"), describe(create()));

    /// <param name="isUnique">Whether a weapon's card shows it.</param>
    public SpecialSkillSO From(RankColor tier, bool isUnique = true) => new()
    {
        name = $"{Template.Name} ({tier})", sprite = Icon, description = Description, isUnique = isUnique, unlockColor = tier,
        specialSkill = Template,
    };
}
