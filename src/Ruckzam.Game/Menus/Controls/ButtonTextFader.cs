/*
 * Polls the button in each update and touches the label only when its state differs from the one
 * last applied.
 */
namespace Ruckzam.Game.Menus.Controls;

/// <summary>Dims its text while the button above it is not interactable.</summary>
public sealed class ButtonTextFader : Component
{
    private Button button = null!;
    private bool wasInteractable;

    protected override void OnCreate()
    {
        button = Node.GetInParents<Button>();
        // Needed for a button that starts disabled: wasInteractable is false by default, so
        // OnUpdate would see no change.
        Apply();
    }

    protected override void OnUpdate()
    {
        if (button.Interactable != wasInteractable) Apply();
    }

    private void Apply()
    {
        wasInteractable = button.Interactable;
        Node.Get<Label>().Alpha = wasInteractable ? 1 : 0.5f;
    }
}
