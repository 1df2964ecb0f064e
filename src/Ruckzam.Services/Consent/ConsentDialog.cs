namespace Ruckzam.Services.Consent;

/// <summary>Asks for consent. Accepting takes the switches as they stand; refusing says no to everything.</summary>
public sealed class ConsentDialog : Component
{
    public delegate void AnsweredDelegate(IReadOnlySet<string> acceptedTemplateIds, bool doNotSell);

    /// <summary>By template id.</summary>
    public required IReadOnlyDictionary<string, Toggle> serviceSwitches;
    public required Toggle doNotSellSwitch;
    public required Button acceptButton;
    public required Button refuseButton;

    /// <summary>Raised once, as the dialog closes.</summary>
    public event AnsweredDelegate? AnsweredEvent;

    protected override void OnCreate()
    {
        acceptButton.ClickedEvent += () =>
            Answer([.. serviceSwitches.Keys.Where(id => serviceSwitches[id].IsOn)], doNotSellSwitch.IsOn);
        refuseButton.ClickedEvent += () => Answer([], doNotSell: true);
    }

    private void Answer(HashSet<string> accepted, bool doNotSell)
    {
        Node.IsActive = false;
        Node.Destroy();
        AnsweredEvent?.Invoke(accepted, doNotSell);
    }
}
