namespace Ruckzam.Game.Levels.Ending;

/// <summary>Darkens a button and all that is on it while it is not interactable.</summary>
public sealed class ButtonInteractableChecker : Component
{
    private List<Graphic> elements = [];
    private List<Color> elementColors = [];
    private Button button = null!;

    public void CheckElementState()
    {
        foreach (var (element, color) in elements.Zip(elementColors))
            element.Color = button.Interactable ? color : Color.Lerp(color, Color.Black, 0.5f);
    }

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        elements = Node.FindAllInChildren<Graphic>();
        elementColors = elements.ConvertAll(element => element.Color);
    }
}
