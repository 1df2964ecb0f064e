/*
 * Divides the affected node's scale by effectValue on a press and restores it on release, both
 * from the scale read once on creation.
 */
namespace Ruckzam.Game.Menus.Controls;

/// <summary>Shrinks its node, or that node's parent, while its button is pressed.</summary>
public sealed class ButtonInteractionHandler : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool isParentAffected;
    public float effectValue = 1.125f;

    private Button button = null!;
    private Node affected = null!;
    private Vector3 initialScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Starting from initialScale keeps repeated presses from adding up: at 1.125, a scale of 1
        // becomes about 0.89.
        if (button.Interactable) affected.LocalScale = initialScale / effectValue;
    }

    /// <summary>
    /// Does not ask for Interactable, so a button disabled during the press still returns to its
    /// size.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => affected.LocalScale = initialScale;

    protected override void OnCreate()
    {
        button = Node.GetInChildren<Button>();
        affected = isParentAffected ? Node.Parent! : Node;
        initialScale = affected.LocalScale;
    }
}
