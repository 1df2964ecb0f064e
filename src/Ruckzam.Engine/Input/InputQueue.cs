/*
 * Collects events through Post and replays them in Dispatch, which the frame calls before any game
 * update. Each event first changes the state that can be polled and is then raised to listeners,
 * so a listener sees the state as of its own event. Presses last until the next dispatch, holds
 * until their release or a loss of focus.
 */
namespace Ruckzam.Engine.Input;

/// <summary>Hands the host's input to the game in order, so that a press and its release within one frame both arrive.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> pending = new();
    private static readonly HashSet<Key> heldKeys = [];
    private static readonly HashSet<Key> pressedKeys = [];

    public static event Action<InputEvent>? ReceivedEvent;

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    public static bool WasPressed(Key key) => pressedKeys.Contains(key);

    public static void Post(InputEvent input) => pending.Enqueue(input);

    internal static void Dispatch()
    {
        WasPointerPressed = false;
        pressedKeys.Clear();
        // An event posted by a listener is still handled in this same pass.
        while (pending.TryDequeue(out var input))
        {
            Track(input);
            // A listener's failure is logged, and the events behind it still go out.
            Log.Guard(input, static input => ReceivedEvent?.Invoke(input));
        }
    }

    private static void Track(InputEvent input)
    {
        // Leans on the enum's order: the kinds up to Wheel carry a position, and the others would
        // throw the pointer to their default of (0, 0).
        if (input.Kind <= InputKind.Wheel) PointerPosition = input.Position;
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // After a press and release within one frame, IsPointerDown is false but this flag
                // still tells of the press.
                IsPointerDown = WasPointerPressed = true;
                break;
            case InputKind.PointerUp:
                IsPointerDown = false;
                break;
            case InputKind.KeyDown:
                // A key that repeats while held is already in the set, so it counts as pressed
                // only once.
                if (heldKeys.Add(input.Key)) pressedKeys.Add(input.Key);
                break;
            case InputKind.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case InputKind.FocusLost:
                // The releases will go to another window.
                IsPointerDown = false;
                heldKeys.Clear();
                break;
        }
    }
}
