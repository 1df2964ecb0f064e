using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses;

namespace Ruckzam.Content.Combat.Attacks;

/// <summary>Warning marks. Build each from the same numbers as the harm that it announces.</summary>
public static class Marks
{
    public static Node Disc(float radius, float seconds) =>
        new("Mark", new WarningMark { width = radius * 2, length = radius * 2, isRound = true, warningTime = seconds });

    /// <summary>Between two distances ahead of its node.</summary>
    public static Node Lane(float width, float from, float to, float seconds, bool isRound = false) => new("Mark",
        new WarningMark { width = width, length = to - from, offset = (from + to) / 2, isRound = isRound, warningTime = seconds });

    /// <summary>The ground that something round covers as it moves that far ahead.</summary>
    public static Node Sweep(float radius, float distance, float seconds) =>
        Lane(radius * 2, -radius, distance + radius, seconds, isRound: true);

    /// <summary>For what no attack takes away again.</summary>
    public static Node Lasting(this Node node, float seconds) => node.Add(new CageController { lifetime = seconds });
}
