namespace Ruckzam.Game.Combat.Hazards;

/// <summary>Removes an effect when its longest-lived particles have gone; looping systems don't count.</summary>
public sealed class IndicatorEffectLifeTimeHandler : Component
{
    protected override void OnCreate()
    {
        var particles = Node.FindAllInChildren<ParticleEmitter>().Where(system => !system.Recipe.Loops);
        Node.Destroy(particles.Select(system => system.Recipe.Life.Max).DefaultIfEmpty().Max());
    }
}
