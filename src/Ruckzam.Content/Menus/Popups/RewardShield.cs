using Ruckzam.Game.Menus.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Popups;

/// <summary>
/// Swallows taps while the reward display fades in. The second half of a double tap would otherwise reach what lies under it,
/// and hide the display or replace it together with its callback.
/// </summary>
internal sealed class RewardShield : Component
{
    public required Node sheet;

    private CanvasGroup display = null!;

    public static Node Build() =>
        Screen("Reward shield", CommonPopups.POPUPS + 1, Sheet(Color.Clear).Inactive().As(out var sheet))
            .Add(new RewardShield { sheet = sheet });

    protected override void OnStart()
    {
        display = ResourceDisplayPopup.instance.Node.Get<CanvasGroup>();
        ResourceDisplayPopup.instance.PopupShownEvent += Refresh;
    }

    protected override void OnPresent() => Refresh();

    private void Refresh() => sheet.IsActive = ResourceDisplayPopup.instance.isShown && !display.BlocksInput;
}
