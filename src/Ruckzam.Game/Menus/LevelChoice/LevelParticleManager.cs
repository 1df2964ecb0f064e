namespace Ruckzam.Game.Menus.LevelChoice;

/// <summary>Plays the selected level's weather over its picture.</summary>
public sealed class LevelParticleManager : Component
{
    /// <summary>By level index; null for a level without one.</summary>
    public required IReadOnlyList<Node?> levelParticle;

    protected override void OnStart() => LevelSelect.instance.Follow(selected =>
    {
        for (var index = 0; index < levelParticle.Count; index++) levelParticle[index]?.IsActive = index == selected;
    });
}
