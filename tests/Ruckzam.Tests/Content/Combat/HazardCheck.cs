using System.Reflection;
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;

namespace Ruckzam.Tests.Content.Combat;

/// <summary>
/// Every trigger of a hazard on the enemies' attack layer hurts the hero who touches it. He is hurt only by a trigger whose
/// node holds an ICharacterDamageGiver, or whose own component hurts what enters it, as a shot does.
/// </summary>
internal sealed class HazardCheck(IReadOnlyList<(string Name, Func<Node> Build)> hazards) : ContentCheck
{
    public HazardCheck() : this(Makers()) { }

    protected override void Check()
    {
        foreach (var (name, build) in hazards)
            CheckHazard(build(), name);
    }

    /// <summary>Every hazard of HazardTemplates, made with arguments of a usual size.</summary>
    private static List<(string, Func<Node>)> Makers()
    {
        var makers = typeof(HazardTemplates).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(Node) || typeof(Template).IsAssignableFrom(method.ReturnType));
        return [.. makers.Select(maker => ($"HazardTemplates.{maker.Name}", (Func<Node>)(() => Make(maker))))];
    }

    private static Node Make(MethodInfo maker)
    {
        var arguments = maker.GetParameters().Select(parameter => Sample(parameter.ParameterType, maker.Name)
            ?? throw new InvalidOperationException($"HazardTemplates.{maker.Name} takes a {parameter.ParameterType.Name}, "
                + "which HazardCheck cannot make up: teach its Sample one"));
        var made = maker.Invoke(null, [.. arguments]);
        return made as Node ?? ((Template)made!).Build();
    }

    /// <summary>The faults of one hazard, by the name that its message gives it.</summary>
    private void CheckHazard(Node hazard, string name)
    {
        var all = hazard.FindAllInChildren<Collider>(includeInactive: true).Where(collider => collider.IsTrigger).ToList();
        var triggers = all.Where(collider => collider.Node.Layer == Layers.ENEMY_ATTACK).ToList();
        // Effects such as an explosion have no trigger at all; a hazard's trigger meets the hero only on that layer.
        Require(all.Count == 0 || triggers.Count > 0, $"{name} has triggers, but none on Layers.ENEMY_ATTACK, so the hero "
            + "never meets them: put its trigger's node there with .OnLayer(Layers.ENEMY_ATTACK)");
        foreach (var trigger in triggers)
        {
            var hurts = trigger.Node.Find<ICharacterDamageGiver>() is not null
                || trigger.Node.Find<ITriggerEnter>() is not null || trigger.Node.Find<ITriggerStay>() is not null;
            Require(hurts, $"{name} hurts no one: give its trigger's node {trigger.Node.Name} a component that implements "
                + "ICharacterDamageGiver (see CannonBallController, AcidicMudController), or one that hurts what enters it "
                + "(see AIProjectileController)");
        }
    }

    /// <summary>An argument that builds a hazard of a usual size.</summary>
    /// <param name="maker">The name of a stand-in model, which a hazard named after its model passes on to its node.</param>
    private static object? Sample(Type type, string maker) =>
        type == typeof(float) ? 1f
        : type == typeof(bool) ? false
        : type == typeof(Color) ? Color.White
        : type == typeof(Model) ? new Model(maker, () => [Kit.Ball(0.5f).Paint(Color.White)])
        : type == typeof(Func<Node>) ? () => new Node("Effect")
        : null;
}
