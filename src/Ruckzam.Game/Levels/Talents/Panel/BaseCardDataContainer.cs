using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>On a card's button, whose first child shows the icon.</summary>
public abstract class BaseCardDataContainer : Component
{
    private UpgradeCardData? cardData;

    public Image image => Node.Children[0].Get<Image>();

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void SetCardData(UpgradeCardData? newData) => cardData = newData;

    public UpgradeCardData? GetCardData() => cardData;

    public void OnButtonClicked() => ShowData();

    protected virtual void ShowData() => TalentPanelManager.instance.SelectTalentCard(this);

    protected override void OnStart() => Node.Get<Button>().ClickedEvent += OnButtonClicked;
}

public sealed class NormalCardDataContainer : BaseCardDataContainer;

public sealed class BossCardDataContainer : BaseCardDataContainer;
