using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Talents.Cards;

/// <summary>On a talent panel: the cards of its kind that were taken, and the draw of an offer.</summary>
public abstract class BaseTalentCardHolder : Component
{
    private const int CARDS_PER_OFFER = 3;

    public required Button okButton;
    public required Label cardName;
    public required Label cardDefinition;
    public required TalentCardDatabaseSO cardDatabase;

    /// <summary>In the order taken.</summary>
    public List<UpgradeCardData> usedCardsDataList { get; } = [];

    public abstract void Initialize();

    public abstract void AssignTalentCards();

    public abstract List<UpgradeCardData> GetAvaialableCards();

    public void SetNameAndDefinition(string name, string definition) => (cardName.Text, cardDefinition.Text) = (name, definition);

    protected void Initialize(List<int> savedCards)
    {
        okButton.ClickedEvent += TalentPanelManager.instance.OnSelectButtonClicked;
        usedCardsDataList.AddRange(savedCards.Select(cardDatabase.GetCardFromIndex).OfType<UpgradeCardData>());
        CharacterTalentManager.instance.ApplyTalents(usedCardsDataList);
    }

    /// <summary>No two cards of an offer share a tree. Slots stay empty when the cards run out.</summary>
    protected void Draw(bool canDisplayElite)
    {
        GetAvaialableCards().ForEach(WeightedRandomChoice.AddEntry);
        var offered = new List<UpgradeCardData>();
        while (offered.Count < CARDS_PER_OFFER && !WeightedRandomChoice.IsEmpty)
        {
            var card = WeightedRandomChoice.GetRandom(canDisplayElite);
            if (card.ownerTree is null || !offered.Exists(other => other.ownerTree == card.ownerTree)) offered.Add(card);
        }

        WeightedRandomChoice.ClearEntries();
        for (var slot = 0; slot < CARDS_PER_OFFER; slot++)
            TalentPanelManager.instance.AssignContainersData(slot, offered.ElementAtOrDefault(slot));
    }
}
