namespace Ruckzam.Engine.Ui;

/// <summary>Fades its node and all below it. Seeing and touching are independent: an invisible group may still block.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, the group's controls still take the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
