using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Arenas.Building;
using Ruckzam.Content.Painting;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Dressing;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>The place of one level. The hero starts at the origin, on open ground.</summary>
public sealed class Arena
{
    public required string Name { get; init; }
    public required Plot Plot { get; init; }
    public required Air Air { get; init; }

    /// <summary>Lays the ground and places the props, alike on every call.</summary>
    public required Action<Site> Dress { get; init; }

    public required Weather Weather { get; init; }
    public required Flock Flock { get; init; }

    /// <summary>The level select's illustration, 900 by 700.</summary>
    public Sprite Picture => SvgFiles.Load($"arena-{Name.ToLowerInvariant().Replace(' ', '-')}");

    /// <summary>Loops over the picture: put its node at the picture's centre.</summary>
    public Effect MenuParticles => Weather.OverPicture();

    /// <summary>All that a level scene needs of its place. It goes with the hero and the run's facts.</summary>
    public IEnumerable<Node> Nodes() =>
        [Grounds(), Weather.InWorld().Add(new LevelEnvironmentEffectController()), ChallengeDecor.Build(), .. Flock.Nodes()];

    /// <summary>Light, scenery, walls and walkable ground: what stands without a hero.</summary>
    public Node Grounds()
    {
        var site = new Site(Plot);
        Dress(site);
        var scenery = new Node("Scenery", site.Ground.Nodes()).Add(SceneryCells.Nodes(site.Placements, Air.ToSun));
        return new Node(Name, Air.Build(), scenery,
            new Node("Shapes", new LevelShapeHolder()).Add(Barriers.Around(Plot)).Add(site.Obstacles.Select(Barriers.Of)),
            new Node("Walkable", new NavGrid { Size = Plot.Bounds.Size, Obstacles = Layers.Obstacles, Entry = Vector3.Zero })
                .At(Plot.Bounds.Center.OnGround),
            new Node("Combiner", new RuntimeMeshCombiner { staticParents = [scenery] }));
    }
}
