using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>An icon of the talent tree. While it is held, the panel shows its card's texts.</summary>
public sealed class HoldClickableButtons : Component, IPointerDownHandler, IPointerUpHandler
{
    public required Image icon;

    /// <summary>Covers a card that was not taken.</summary>
    public required Image deactiveImage;

    /// <summary>Marks the card on offer.</summary>
    public required Image activeImage;

    public UpgradeCardData? cardData { get; private set; }

    public bool isHeld { get; private set; }

    public void SetCardData(UpgradeCardData card)
    {
        icon.Sprite = card.displayData.icon;
        cardData = card;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        Describe(cardData);
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        Describe(TalentPanelManager.instance.lastSelectedCard);
    }

    private static void Describe(UpgradeCardData? card)
    {
        if (card is not null) TalentPanelManager.instance.SetNameAndDefinition(card.displayData.name, card.displayData.definition);
    }
}
