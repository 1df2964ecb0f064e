using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Talents.Panel;

/// <summary>On a talent panel: marks the selected card, and its place in its tree.</summary>
public sealed class TalentCardButtons : Component
{
    /// <summary>The tree icon that each arrow leaves from.</summary>
    private static readonly int[] arrowOrigins = [0, 0, 1, 2];

    /// <summary>The card buttons; the image of each is its highlight.</summary>
    public required IReadOnlyList<BaseCardDataContainer> cardData;

    /// <summary>Two from the top card, then one from each middle card; none on the boss panel.</summary>
    public required IReadOnlyList<Image> arrow;

    private static List<HoldClickableButtons> TreeIcons => TalentPanelManager.instance.talentTreeIcons;

    public void ActiveButton(BaseCardDataContainer dataContainer)
    {
        foreach (var card in cardData)
        {
            var background = card.Node.Get<Image>();
            SetBGAlpha(card == dataContainer ? 1 : 0, background);
            background.Node.Get<Shine>().Enabled = card.image.Node.Get<Shine>().Enabled = card == dataContainer;
        }

        ReceivedTalentTreeData();
        AcquirableTalentCard(dataContainer);
        ArrowStatus();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);
    }

    private static void SetBGAlpha(int alphaType, Image currentImage) => currentImage.Alpha = alphaType;

    private static void ReceivedTalentTreeData()
    {
        var taken = TalentPanelManager.instance.GetUsedNormalTalentCards();
        foreach (var icon in TreeIcons)
            icon.deactiveImage.Node.IsActive = !taken.Exists(card => card.displayData.name == icon.cardData?.displayData.name);
    }

    private static void AcquirableTalentCard(BaseCardDataContainer dataContainer)
    {
        foreach (var icon in TreeIcons)
            icon.activeImage.Node.IsActive = icon.activeImage.Node.Get<Shine>().Enabled = icon.cardData == dataContainer.GetCardData();
    }

    private void ArrowStatus()
    {
        foreach (var (image, origin) in arrow.Zip(arrowOrigins))
            image.Color = TreeIcons[origin].deactiveImage.Node.IsActive ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
    }
}
