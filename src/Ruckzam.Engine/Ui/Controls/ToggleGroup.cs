namespace Ruckzam.Engine.Ui.Controls;

/// <summary>Of the toggles below its node, one is on at a time.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The one that is on may be switched off.</summary>
    public bool AllowsNone { get; init; }

    private List<Toggle> Toggles => Node.FindAllInChildren<Toggle>(includeInactive: true);

    internal bool LetsGo(Toggle toggle) => AllowsNone || Toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(Toggle toggle)
    {
        foreach (var other in Toggles)
        {
            if (other != toggle) other.IsOn = false;
        }
    }
}
