namespace Ruckzam.Playtest.Driving;

// A target is a visible text or a node's name, without markup and in any case: an exact text, else an exact name, else
// a text that contains it.
public sealed partial class Driver
{
    private const int MOST_WHEEL_TURNS = 400;

    public List<string> Texts => new Sight().Texts;

    /// <summary>The nodes that would take a press now, with the pixel to press at.</summary>
    public List<(Node Node, Vector2 Point)> Tappables =>
        [.. new Sight().Tappable.Select(seen => (seen.Node, seen.ScreenBounds.Center))];

    public bool Sees(string target) => new Sight().Find(target).Count > 0;

    public void Expect(string target)
    {
        if (!Sees(target)) throw Failure($"\"{target}\" is not visible");
    }

    public void Absent(string target)
    {
        if (Sees(target)) throw Failure($"\"{target}\" is visible");
    }

    public void Until(string target, float seconds = 30)
    {
        if (!StepUntil(() => Sees(target), seconds)) throw Failure($"\"{target}\" did not appear in {seconds} s");
    }

    /// <summary>Quick taps at one spot. Scrolls to the target if need be, and fails if it is covered.</summary>
    public void Tap(string target, int times = 1) => TapAt(Reach(target), times);

    /// <summary>For one among several that look alike.</summary>
    public void Tap(Node node, int times = 1) =>
        TapAt(Reach($"{node}", _ => Canvases.Shown().FindAll(placement => placement.Node == node)), times);

    public void Hold(string target, float seconds)
    {
        Press(Reach(target));
        Step();
        Wait(seconds);
        Release();
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Post(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    public void PressKey(Key key)
    {
        InputQueue.Post(new InputEvent(InputKind.KeyDown, Key: key));
        InputQueue.Post(new InputEvent(InputKind.KeyUp, Key: key));
        Step();
    }

    /// <summary>The visible texts and what can be tapped.</summary>
    public string Look()
    {
        static string Quoted(IEnumerable<string> words) => string.Join(", ", words.Select(word => $"\"{word}\""));
        var usable = Tappables.Where(tappable => tappable.Node.Find<Control>()?.IsUsable != false);
        return $"texts: {Quoted(Texts)}\ntappable: {Quoted(usable.Select(tappable => tappable.Node.Name))}";
    }

    private void TapAt(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++) TapAt(point);
    }

    private Vector2 Reach(string target) => Reach(target, sight => sight.Find(target, scrolledAwayToo: true));

    private Vector2 Reach(string name, Func<Sight, List<Placement>> find)
    {
        Vector2? Point()
        {
            var sight = new Sight();
            return find(sight).Where(sight.IsInReach).Select(found => (Vector2?)found.ScreenBounds.Center).FirstOrDefault();
        }

        // A panel takes no taps until it has faded in, and a player waits for that.
        StepUntil(() => Point() is not null || !find(new Sight()).Exists(found => found.Alpha < 1), seconds: 1);
        for (var turn = 0; turn < MOST_WHEEL_TURNS; turn++)
        {
            if (Point() is { } point) return point;
            if (!find(new Sight()).Where(Sight.IsScrolledAway).Any(TurnWheelToward)) break;
        }

        throw Failure(find(new Sight()) is [var covered, ..]
            ? $"\"{name}\" is covered by {Canvases.HitTest(covered.ScreenBounds.Center)?.ToString() ?? "nothing, but takes no input"}"
            : $"\"{name}\" is not visible");
    }

    /// <summary>False when the view did not move.</summary>
    private bool TurnWheelToward(Placement target)
    {
        var view = target.Node.Parent!.GetInParents<ScrollView>();
        var viewport = Canvases.Shown().Find(placement => placement.Node == view.Node);
        if (Sight.IsScrolledAway(viewport)) return TurnWheelToward(viewport);
        var middle = viewport.ScreenBounds.Center;
        var (away, before) = (target.Node.Position.XY - middle, view.Offset);
        InputQueue.Post(new InputEvent(InputKind.Wheel, middle, Wheel: MathF.Sign(view.IsHorizontal ? -away.X : away.Y)));
        Step();
        return view.Offset != before;
    }

    /// <summary>Steps until the condition holds, at most that long; whether it came.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }

        return true;
    }

    private StepFailedException Failure(string problem) => new($"{problem}\n{Look()}");
}
