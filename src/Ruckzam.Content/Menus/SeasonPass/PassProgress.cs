/*
 * Copies the state of BattlePassPopup.instance into its widgets, once at the start and again on
 * every RefreshedEvent.
 */
using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Content.Menus.SeasonPass;

/// <summary>Shows the pass's level and its XP, as a bar and in figures.</summary>
public sealed class PassProgress : Component
{
    public required Label level;
    public required Image fill;
    public required Label xp;

    protected override void OnStart()
    {
        BattlePassPopup.instance.RefreshedEvent += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var pass = BattlePassPopup.instance;
        level.Text = $"{pass.GetCurrentLevelIndex() + 1}";
        // The last level counts as full, with no division by a limit. The cast avoids whole-number
        // division: 45 of 90 gives 0.5, not 0.
        fill.FillAmount = pass.IsAtLastLevel ? 1 : (float)pass.CurrentXP / pass.GetXPLimit();
        xp.Text = pass.IsAtLastLevel ? "Complete" : $"{pass.CurrentXP}/{pass.GetXPLimit()} XP";
    }
}
