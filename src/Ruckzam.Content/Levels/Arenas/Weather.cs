using Ruckzam.Content.Effects;
using Ruckzam.Game.Levels.Dressing;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>What drifts through an arena's air, and across its picture in the menu.</summary>
public sealed record Weather(params IReadOnlyList<Drift> Drifts)
{
    /// <summary>Fills the view, wherever the camera goes.</summary>
    public Node InWorld() => new Effect("Weather", [.. Drifts.Select(drift => drift.InWorld())]).Playing().Add(new ViewFollower());

    public Effect OverPicture() => new("Weather", [.. Drifts.Select(drift => drift.OverPicture())]);
}
