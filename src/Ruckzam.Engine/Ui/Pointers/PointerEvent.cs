namespace Ruckzam.Engine.Ui.Pointers;

/// <param name="Position">In pixels, y up.</param>
/// <param name="Delta">The movement since the previous drag event, in pixels.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
