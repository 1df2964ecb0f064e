using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Tests.Game.Levels.Skills;

/// <summary>
/// What a failed trial tells of its skill: what it saw, the text's numbers beside the values of the component, and which
/// of the two is likely wrong. The text is written from those values, so a number that is none of them points at the text.
/// </summary>
internal static class SkillFault
{
    private const BindingFlags PUBLIC = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static string Explain(Skill skill, string text, Exception fault)
    {
        var component = skill.Template.Build().Get<BaseSpecialSkill>();
        var kind = component.GetType().Name;
        var values = Values(component).ToList();
        var held = values.Count == 0 ? "no numbers" : string.Join(", ", values.Select(value => $"{value.Name} = {Show(value.Number)}"));
        var promised = SkillTrial.NumbersOf(text);
        var strangers = promised.Where(number => !values.Any(value => Says(value.Number, number))).ToList();
        var made = MadeIn(skill);
        var mend = strangers.Count > 0
            ? $"{string.Join(" and ", strangers.Select(Show))} in the text is none of these, so the likely mend is the text in "
                + $"{made}'s Skill.Of, written from the values"
            : $"{(promised.Length == 0 ? "the text names no number" : "the text's numbers come from these values")}, so the likely "
                + $"mend is in {kind} (Game's Levels/Skills), which does not do what they say, or in how {made}'s text reads them";
        return $"{skill.Template.Name} does not act as its text says, \"{text}\". The trial saw{Where(fault)}: {fault.Message}\n"
            + $"Its component, {kind}, holds {held}: {mend}.";
    }

    /// <summary>The numbers that a text could be written from: the component's own fields, constants and properties.</summary>
    private static IEnumerable<(string Name, float Number)> Values(BaseSpecialSkill component)
    {
        static bool Own(MemberInfo member) => member.DeclaringType!.IsSubclassOf(typeof(BaseSpecialSkill));
        var fields = component.GetType().GetFields(PUBLIC).Where(Own)
            .Select(field => (field.Name, Value: field.GetValue(field.IsStatic ? null : component)));
        var properties = component.GetType().GetProperties(PUBLIC).Where(property => Own(property) && property.CanRead)
            .Select(property => (property.Name, Value: property.GetValue(component)));
        foreach (var (name, value) in fields.Concat(properties))
        {
            if (value switch { float share => share, int count => count, Percentage percent => percent.percentage, _ => (float?)null }
                is { } number)
                yield return (name, number);
        }
    }

    // As the texts write them: the value itself, as a percentage, or as the percentage that a multiplier adds.
    private static bool Says(float value, float number) =>
        new[] { value, value * 100, (value - 1) * 100 }.Any(written => MathF.Abs(written - number) < 0.01f);

    private static string MadeIn(Skill skill) =>
        new[] { typeof(WeaponSkills), typeof(EquipmentSkills) }
            .SelectMany(holder => holder.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => ReferenceEquals(field.GetValue(null), skill)).Select(field => $"{holder.Name}.{field.Name}"))
            .FirstOrDefault() ?? skill.Template.Name;

    /// <summary>The trial's line that failed, and the helper that it failed in.</summary>
    private static string Where(Exception fault)
    {
        var frames = new StackTrace(fault, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetMethod() is { Name: not nameof(SkillTrial.Run) } method && method.DeclaringType == typeof(SkillTrial))
            .ToList();
        if (frames.Count == 0) return "";
        var (inner, outer) = (frames[0], frames[^1]);
        var helper = inner == outer ? "" : $" in {inner.GetMethod()!.Name}";
        return $" in SkillTrial.{outer.GetMethod()!.Name}, line {outer.GetFileLineNumber()}{helper}";
    }

    /// <summary>A number as the texts write it, whatever the developer's language.</summary>
    public static string Show(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);
}
