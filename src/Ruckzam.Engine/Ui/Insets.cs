namespace Ruckzam.Engine.Ui;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    internal float Start(int axis) => axis == 0 ? Left : Bottom;

    internal float Sum(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
