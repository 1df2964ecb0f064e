namespace Ruckzam.Engine.Input;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, Text, KeyDown, KeyUp, FocusLost }

public enum Key { None, Backspace, Delete, Enter, Escape, Space, S, W, Left, Right, Up, Down }

/// <param name="Position">In pixels of the display, y up.</param>
/// <param name="Wheel">In notches; positive is away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "", Key Key = Key.None);
