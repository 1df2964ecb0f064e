using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Pause;

/// <summary>The talents taken so far, as icons in the order of their choice.</summary>
public sealed class TalentIconWindow : MonoSingleton<TalentIconWindow>
{
    public required Template<TalentIconHandler> iconHandlerPrefab;
    public required Node iconHolder;

    /// <summary>Shown until the first icon.</summary>
    public required Node emptyHint;

    public void AddIcon(UpgradeCardData upgradeCard)
    {
        emptyHint.IsActive = false;
        iconHandlerPrefab.Spawn(iconHolder).SetIcon(upgradeCard.displayData.definition, upgradeCard.displayData.icon, Node);
    }

    protected override void OnStart() => StartRoutine(FillRoutine());

    private IEnumerator<Wait> FillRoutine()
    {
        var talents = TalentPanelManager.instance;
        talents.UpgradeChosenEvent += AddIcon;
        talents.BossTalentChosenEvent += AddIcon;

        // By then a resumed level has restored its cards.
        yield return Wait.Frames(3);
        talents.GetUsedNormalTalentCards().ForEach(AddIcon);
        talents.GetUsedBossTalentCards().ForEach(AddIcon);
    }
}
