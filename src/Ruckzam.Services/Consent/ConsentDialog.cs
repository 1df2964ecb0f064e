namespace Ruckzam.Services.Consent;

/// <summary>Asks for consent. Accepting takes the player's choices; refusing says no to everything.</summary>
public sealed class ConsentDialog : Component
{
    public delegate void AnsweredDelegate(IReadOnlySet<string> acceptedTemplateIds, bool doNotSell);

    /// <summary>By template id.</summary>
    public required IReadOnlyDictionary<string, Toggle> serviceSwitches;
    public required Toggle doNotSellSwitch;
    public required Button acceptButton;
    public required Button refuseButton;

    /// <summary>
    /// Template ids of the services that "do not sell" stops as well. While it is on their switches show off and cannot be
    /// used, but the player's own choices under them are kept, and answered: the services ask for both.
    /// </summary>
    public required IReadOnlyList<string> stoppedByDoNotSell;

    private readonly Dictionary<string, bool> heldChoices = [];

    /// <summary>Raised once, as the dialog closes.</summary>
    public event AnsweredDelegate? AnsweredEvent;

    protected override void OnCreate()
    {
        acceptButton.ClickedEvent += () => Answer([.. serviceSwitches.Keys.Where(IsChosen)], doNotSellSwitch.IsOn);
        refuseButton.ClickedEvent += () => Answer([], doNotSell: true);
        doNotSellSwitch.ValueChangedEvent += Hold;
        Hold(doNotSellSwitch.IsOn);
    }

    private bool IsChosen(string id) => heldChoices.TryGetValue(id, out var own) ? own : serviceSwitches[id].IsOn;

    private void Hold(bool isHeld)
    {
        foreach (var id in stoppedByDoNotSell)
        {
            var toggle = serviceSwitches[id];
            if (isHeld && heldChoices.TryAdd(id, toggle.IsOn)) toggle.IsOn = false;
            else if (!isHeld && heldChoices.Remove(id, out var own)) toggle.IsOn = own;
            toggle.Interactable = !isHeld;
        }
    }

    private void Answer(HashSet<string> accepted, bool doNotSell)
    {
        Node.IsActive = false;
        Node.Destroy();
        AnsweredEvent?.Invoke(accepted, doNotSell);
    }
}
