using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Content.Menus.SeasonPass;

/// <summary>Opens the pass at the first level with a reward to claim, or else at the player's own.</summary>
public sealed class LadderScroller : Component
{
    public required ScrollView ladder;
    public required float rowHeight;

    protected override void OnStart() => BattlePassPopup.instance.PopupShownEvent += OnShown;

    private void OnShown()
    {
        var (pass, index) = (BattlePassPopup.instance, 0);
        while (index < pass.GetCurrentLevelIndex() && !Enum.GetValues<TrackType>().Any(track => pass.CanClaim(index, track))) index++;
        ladder.Content.LayOutNow();
        ladder.Offset = (index - 1) * rowHeight;
    }
}
