namespace Ruckzam.Playtest.Driving;

// Positions are pixels of the display, y up. The game sees these events in its next frame.
public sealed partial class Driver
{
    private Vector2 pointer;

    public static Vector2 MidScreen => Display.Size / 2;

    public void Press(Vector2 position) => InputQueue.Post(new InputEvent(InputKind.PointerDown, pointer = position));

    public void MoveTo(Vector2 position) => InputQueue.Post(new InputEvent(InputKind.PointerMove, pointer = position));

    public void Release() => InputQueue.Post(new InputEvent(InputKind.PointerUp, pointer));

    /// <summary>A quick tap: down for one frame, up in the next.</summary>
    public void TapAt(Vector2 position)
    {
        Press(position);
        Step();
        Release();
        Step();
    }

    /// <summary>Presses mid-screen, moves by screen widths, holds, releases.</summary>
    public void Drag(Vector2 by, float seconds)
    {
        const int MOVES = 4;
        Press(MidScreen);
        Step();
        for (var move = 1; move <= MOVES; move++)
        {
            MoveTo(MidScreen + by * Display.Size.X * move / MOVES);
            Step();
        }

        Wait(seconds);
        Release();
        Step();
    }
}
