/*
 * Makes one weighted random move after another on a running game. Before each move the keeper
 * inspects the game and returns what can be tapped, or throws when it is stuck; the move then acts
 * through the driver, and the game steps on for a random time. The dice, seeded from the launch
 * options, make the choices here, so adding or reordering a draw changes the whole run for a given
 * seed. The tally is shared with the keeper, which adds screens and errors while the monkey counts
 * taps and seconds.
 */
using Ruckzam.Playtest.Bots;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Monkeys;

/// <summary>Plays the running game at random. It prefers what it has not tried yet, which takes it into the far corners.</summary>
public sealed class Monkey
{
    private const int REMEMBERED_MOVES = 25;

    /// <summary>
    /// Picked with equal weight, whatever the text field is for.
    /// </summary>
    private static readonly string[] typed = ["Bo", " ", "<b><size=900%>", "</color>{0}", "Ünï 猿 🐒", "\"\\", new('W', 80)];

    private readonly Driver game;
    private readonly Dice dice;
    private readonly Keeper keeper;
    private readonly Dictionary<string, int> tries = [];
    private readonly Queue<string> moves = [];

    /// <summary>How much of a fight it spends fighting. Only a patient monkey lives to see the bosses.</summary>
    private readonly float patience;

    public Monkey(Driver game)
    {
        this.game = game;
        dice = new Dice(game.Options.Seed);
        keeper = new Keeper(game, Tally);
        // The first draw from the dice. At 0.8, about four in five moves during a fight go to the
        // bot.
        patience = dice.Between(0, 1);
    }

    public Tally Tally { get; } = new();

    /// <summary>Up to the first logged error, if there is one.</summary>
    public IEnumerable<string> LastMoves => moves;

    /// <summary>For about that long: it does not stop while it may be stuck.</summary>
    public void Play(float seconds)
    {
        var start = Time.ExactReal;
        while (Tally.Seconds < seconds || keeper.IsWorried)
        {
            Move(keeper.Inspect());
            // Three in ten pauses are very short: at 60 frames a second they last at most 9
            // frames, the others 12 to 72.
            game.Step(Maths.RoundToInt((dice.Chance(0.3f) ? dice.Between(0, 0.15f) : dice.Between(0.2f, 1.2f)) * game.Options.Fps));
            Tally.Seconds = Time.ExactReal - start;
        }
    }

    /// <summary>Closes the window or pulls the plug, in the middle of whatever a last move sets off.</summary>
    public void Leave()
    {
        Move(keeper.Inspect());
        // No step comes between the move and this, so the game ends before it has run on from the
        // move.
        if (dice.Chance(0.5f)) game.Quit();
        else game.Kill();
    }

    private void Move(List<(Node Node, Vector2 Point)> targets)
    {
        if (Keeper.IsFighting && dice.Chance(patience))
        {
            Fight();
            return;
        }

        (float Weight, Action Make)[] choices =
        [
            (Keeper.IsFighting ? 10 : 60, () => Tap("tap", times: 1)),
            (Keeper.IsFighting ? 3 : 14, () => Tap("double tap", times: 2)),
            (4, TapTwoThings),
            (4, () => Stroke(Aim("hold", targets), by: Vector2.Zero)),
            (Keeper.IsFighting || targets.Count == 0 ? 60 : 12, () => Stroke(Aim("drag", []), dice.Point() - Driver.MidScreen)),
            (1.5f, JumpClock),
            (targets.Exists(target => target.Node.Find<TextField>() is not null) ? 20 : 0, () => game.Type(dice.Pick(typed, _ => 1))),
        ];
        // A weight counts against the sum of them all. In a menu with targets but no text field
        // the sum is 95.5, so a single tap has 60 in 95.5; a text field adds 20.
        dice.Pick(choices, choice => choice.Weight).Make();

        void Tap(string move, int times)
        {
            var point = Aim(move, targets);
            for (var i = 0; i < times; i++, Tally.Taps++) game.TapAt(point);
        }

        void TapTwoThings()
        {
            Tap("tap", times: 1);
            Tap("at once tap", times: 1);
        }
    }

    private Vector2 Aim(string move, List<(Node Node, Vector2 Point)> targets)
    {
        static string Key(Node node) => $"{node.Parent?.Name}/{node.Name}";

        if (targets.Count == 0 || dice.Chance(0.1f))
        {
            var anywhere = dice.Point();
            Note($"{move} at {anywhere.X:0} {anywhere.Y:0}");
            return anywhere;
        }

        // A target tried 3 times weighs 0.25 against 1 for a new one. Keys are made of names, so
        // siblings of the same name share a count.
        float Appeal(Node target) => keeper.IsRestless ? 1 : 1f / (1 + tries.GetValueOrDefault(Key(target)));
        var (node, point) = dice.Pick(targets, target => Appeal(target.Node));
        tries[Key(node)] = tries.GetValueOrDefault(Key(node)) + 1;
        Note($"{move} \"{Key(node)}\"");
        return point;
    }

    private void Stroke(Vector2 from, Vector2 by)
    {
        const int MOVES = 4;
        game.Press(from);
        for (var move = 1; move <= MOVES; move++)
        {
            game.Step();
            // The way is covered in quarters with a step before each, so the game sees a moving
            // finger. A hold takes the same path with no distance.
            game.MoveTo(from + by * move / MOVES);
        }

        game.Wait(dice.Between(0, 2));
        game.Release();
        game.Step();
    }

    private void JumpClock()
    {
        var (jump, isAway) = (dice.ClockJump(), dice.Chance(0.5f));
        Note($"clock {jump}{(isAway ? " while minimised" : "")}");
        if (isAway) game.Minimise();
        game.Host.Now += jump;
        game.Restore();
    }

    private void Fight()
    {
        Note("fight");
        new Bot(game).SteerUntilInterrupted(dice.Between(2, 12));
    }

    private void Note(string move)
    {
        // Stops at the first error, so that later moves don't push out those that led to it.
        if (game.Errors.Count > 0) return;
        moves.Enqueue($"{Time.Real:0.00} {move}");
        if (moves.Count > REMEMBERED_MOVES) moves.Dequeue();
    }
}
