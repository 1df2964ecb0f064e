/*
 * Links a button to the card in its slot: a click goes through ShowData to TalentPanelManager,
 * which reads the card back with GetCardData.
 */
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>On a card's button.</summary>
public abstract class BaseCardDataContainer : Component
{
    public Image image = null!;
    public Label title = null!;

    private UpgradeCardData? cardData;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    /// <summary>
    /// Null empties the slot and its title but leaves the old sprite, so the slot has to be hidden
    /// separately.
    /// </summary>
    public void SetCardData(UpgradeCardData? newData) => (cardData, title.Text) = (newData, newData?.displayData.name ?? "");

    public UpgradeCardData? GetCardData() => cardData;

    public void OnButtonClicked() => ShowData();

    protected virtual void ShowData() => TalentPanelManager.instance.SelectTalentCard(this);

    protected override void OnStart() => Node.Get<Button>().ClickedEvent += OnButtonClicked;
}

public sealed class NormalCardDataContainer : BaseCardDataContainer;

public sealed class BossCardDataContainer : BaseCardDataContainer;
