namespace Ruckzam.Playtest.Monkeys;

/// <summary>What a monkey did and met in one launch.</summary>
public sealed record Tally
{
    public int Taps { get; set; }

    /// <summary>The names of the scenes, tabs, panels and popups that came up.</summary>
    public HashSet<string> Screens { get; init; } = [];

    public int Errors { get; set; }

    public bool IsStuck { get; set; }

    public double Seconds { get; set; }

    /// <summary>The calendar time at the end, which the next launch goes on from.</summary>
    public DateTime Now { get; init; }
}
