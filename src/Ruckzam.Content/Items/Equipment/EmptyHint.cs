namespace Ruckzam.Content.Items.Equipment;

/// <summary>Shows a hint while a grid shows no cell.</summary>
internal sealed class EmptyHint : Component
{
    public required Node grid;
    public required Node hint;

    protected override void OnAfterFrame()
    {
        var isEmpty = true;
        foreach (var cell in grid.Children) isEmpty &= !cell.IsActive;
        hint.IsActive = isEmpty;
    }
}
