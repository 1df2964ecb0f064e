namespace Ruckzam.Playtest.Monkeys;

/// <summary>The monkey's own chance, which leaves the game's untouched.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public int Seed() => random.Next();

    public float Between(float least, float most) => least + random.NextSingle() * (most - least);

    public bool Chance(float share) => random.NextSingle() < share;

    public Vector2 Point() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>From ten seconds to six weeks, each order of size as likely as the next; one in four goes back.</summary>
    public TimeSpan ClockJump() => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, Between(1, 6.56f))) * (Chance(0.25f) ? -1 : 1));

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = Between(0, choices.Sum(weight));
        foreach (var choice in choices)
        {
            if ((left -= weight(choice)) <= 0) return choice;
        }

        return choices[^1];
    }
}
