/*
 * Runs a talent choice from request to result. A filled XP bar or collected boss XP starts
 * ShowRoutine, which waits for an earlier panel to close, pauses time, opens the normal or boss
 * panel and calls Offer. Selecting a card stores it in lastSelectedCard, and OnSelectButtonClicked
 * applies that card, closes the panel and raises the matching event. The card slots, the highlight
 * buttons and OpenHolder all depend on which panel was opened, so they are of use only after
 * ShowRoutine has opened one.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>Stops play and offers three cards. Requests that come meanwhile wait their turn.</summary>
public sealed class TalentPanelManager : MonoSingleton<TalentPanelManager>, ITimerUser
{
    public enum TalentCardType { Normal, Boss }

    private const float OPENING_DELAY = 0.5f;

    /// <summary>Holds the tree's icons: top, middle left, middle right, bottom, elite.</summary>
    public required Node talentTreeButtonPositions;

    /// <summary>On the regular panel alone.</summary>
    public required RewardedButtonController shuffleButton;

    public required Node panelHolder;
    public required Node bossPanelHolder;

    private NormalTalentCardHolder normalTalentCardHolder = null!;
    private BossTalentCardHolder bossTalentCardHolder = null!;
    private TalentCardButtons talentCardButtons = null!;
    /// <summary>
    /// Slots of the panel opened last; replaced at each opening, together with talentCardButtons.
    /// </summary>
    private List<BaseCardDataContainer> cardDataContainers = [];
    private bool canDisplayEliteCard;

    public event Action<UpgradeCardData>? UpgradeChosenEvent;
    public event Action<UpgradeCardData>? BossTalentChosenEvent;

    /// <summary>A panel is shown, or about to be.</summary>
    public bool isPanelActive { get; private set; }

    public UpgradeCardData? lastSelectedCard { get; private set; }

    public List<HoldClickableButtons> talentTreeIcons { get; private set; } = [];

    /// <summary>
    /// Falls to the boss holder whenever the regular panel is inactive, even when both are closed.
    /// </summary>
    private BaseTalentCardHolder OpenHolder => panelHolder.IsActiveInScene ? normalTalentCardHolder : bossTalentCardHolder;

    public List<UpgradeCardData> GetUsedNormalTalentCards() => normalTalentCardHolder.usedCardsDataList;

    public List<UpgradeCardData> GetUsedBossTalentCards() => bossTalentCardHolder.usedCardsDataList;

    public void SetEliteCardDisplay(bool status) => canDisplayEliteCard = status;

    public bool GetEliteDisplayStatus() => canDisplayEliteCard;

    /// <param name="delay">In real seconds, for which time already stands still.</param>
    public void ShowTalentPanel(TalentCardType talentCardType, float delay)
    {
        // Checked at the request only; a routine still waiting when the level ends is stopped by
        // OnLevelEnded.
        if (GameManager.instance.isLevelActive) StartRoutine(ShowRoutine(talentCardType, delay));
    }

    public void OnXPBarFilled(int completedLoopCount) => ShowTalentPanel(TalentCardType.Normal, OPENING_DELAY);

    public void BossXpIsCollected()
    {
        CharacterManager.instance.PlayUpgradedEffect();
        ShowTalentPanel(TalentCardType.Boss, OPENING_DELAY);
    }

    /// <summary>A slot without a card is hidden.</summary>
    public void AssignContainersData(int index, UpgradeCardData? cardData)
    {
        // The index counts the slots of the open panel, hidden ones included, and must lie within
        // their number.
        var container = cardDataContainers[index];
        container.Node.IsActive = cardData is not null;
        container.SetCardData(cardData);
        if (cardData is not null) container.SetSprite(cardData.displayData.icon);
    }

    public void SelectTalentCard(BaseCardDataContainer container)
    {
        if (container.GetCardData() is not { } card) return;
        // The tree's icons must be filled before ActiveButton runs, since it compares their cards
        // with the selected one. A card without a tree leaves the icons as they were.
        if (card.ownerTree is { } tree) ShowTreeData(tree);
        SetNameAndDefinition(card.displayData.name, card.displayData.definition);
        lastSelectedCard = card;
        talentCardButtons.ActiveButton(container);
    }

    public void SetNameAndDefinition(string name, string definition) => OpenHolder.SetNameAndDefinition(name, definition);

    public void ShowTreeData(TalentTreeSO treeData)
    {
        // Zip pairs cards and icons by position, so this order must match that of the icon nodes.
        // A tree without an elite talent, for example, hides the fifth icon.
        UpgradeCardData?[] cards = [treeData.top, treeData.middleLeft, treeData.middleRigt, treeData.bottom, treeData.eliteTalent];
        foreach (var (icon, card) in talentTreeIcons.Zip(cards))
        {
            icon.Node.IsActive = card is not null;
            if (card is not null) icon.SetCardData(card);
        }
    }

    public void OnSelectButtonClicked()
    {
        if (lastSelectedCard is not { } card) return;
        // Having no owner tree is what makes a boss card; this picks both the list of used cards
        // and the event.
        var isBossCard = card.ownerTree is null;
        (isBossCard ? GetUsedBossTalentCards() : GetUsedNormalTalentCards()).Add(card);
        CharacterTalentManager.instance.ApplyTalent(card);
        // Clears lastSelectedCard and resumes time before the event is raised, so listeners find
        // the panel closed and get the card from the local variable.
        HideTalentPanel();
        // Only a regular choice uses up the elite offer; a boss choice in between leaves it
        // standing.
        if (!isBossCard) canDisplayEliteCard = false;
        (isBossCard ? BossTalentChosenEvent : UpgradeChosenEvent)?.Invoke(card);
    }

    public void ShuffleNormalTalents(RewardedButtonController _)
    {
        // A reward that arrives when the regular panel is closed, or while the boss panel is up,
        // changes nothing.
        if (panelHolder.IsActiveInScene) Offer();
    }

    public void HideTalentPanel()
    {
        // Clearing isPanelActive is also the signal that lets the next waiting ShowRoutine go on.
        isPanelActive = panelHolder.IsActive = bossPanelHolder.IsActive = false;
        lastSelectedCard = null;
        TimerManager.instance.ResumeTimeScale(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shuffleButton.RewardGrantedEvent += ShuffleNormalTalents;
        // Inactive nodes are searched too, so that holders on closed panels are found.
        normalTalentCardHolder = Node.GetInChildren<NormalTalentCardHolder>(includeInactive: true);
        bossTalentCardHolder = Node.GetInChildren<BossTalentCardHolder>(includeInactive: true);
        talentTreeIcons = talentTreeButtonPositions.FindAllInChildren<HoldClickableButtons>(includeInactive: true);
    }

    protected override void OnStart()
    {
        normalTalentCardHolder.Initialize();
        bossTalentCardHolder.Initialize();
        XPBarController.instance.XPBarFilledEvent += OnXPBarFilled;
        GameManager.instance.LevelEndedEvent += OnLevelEnded;
    }

    /// <summary>A panel that was about to open must not come up over the ending.</summary>
    private void OnLevelEnded()
    {
        // Hiding alone would not do: with isPanelActive cleared, a waiting routine would open its
        // panel next.
        StopAllRoutines();
        HideTalentPanel();
    }

    private IEnumerator<Wait> ShowRoutine(TalentCardType talentCardType, float delay)
    {
        while (isPanelActive) yield return Wait.Frame;
        // Set before the delay, so that a second request during it waits instead of opening a
        // panel as well.
        isPanelActive = true;
        TimerManager.instance.PauseTimeScale(this);
        yield return Wait.RealSeconds(delay);

        var panel = talentCardType == TalentCardType.Boss ? bossPanelHolder : panelHolder;
        // Must come before Offer, for OpenHolder tells the panels apart by which one is active.
        panel.IsActive = true;
        talentCardButtons = panel.GetInChildren<TalentCardButtons>();
        cardDataContainers = panel.FindAllInChildren<BaseCardDataContainer>(includeInactive: true);
        Offer();
    }

    /// <summary>Selects the second card, or the only one. With none left, play goes on.</summary>
    private void Offer()
    {
        OpenHolder.AssignTalentCards();
        // Looks at the first two slots and takes the last that holds a card: both filled gives the
        // second, only the first filled gives the first, neither closes the panel.
        if (cardDataContainers.Take(2).LastOrDefault(slot => slot.GetCardData() is not null) is { } slot) SelectTalentCard(slot);
        else HideTalentPanel();
    }
}
