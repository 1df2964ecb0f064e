namespace Ruckzam.Examples.Scenery;

/// <summary>Rewrites its label every frame.</summary>
internal sealed class LiveText : Component
{
    public required Func<string> text;

    protected override void OnAfterFrame() => Node.Get<Label>().Text = text();
}
