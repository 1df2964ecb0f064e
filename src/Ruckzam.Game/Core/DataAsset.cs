namespace Ruckzam.Game.Core;

/// <summary>Authored tuning that is only ever read. Assets are compared by identity.</summary>
public abstract class DataAsset
{
    public required string name { get; init; }

    public override string ToString() => name;
}
