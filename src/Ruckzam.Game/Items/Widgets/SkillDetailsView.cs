using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>A row that describes a special skill, and shows by its mark's colour which tier unlocks it.</summary>
public sealed class SkillDetailsView : Component
{
    private static readonly Color lockedText = new(0.5f, 0.5f, 0.5f, 1);

    public required Label description;
    public required Image statusIcon;
    public required TierTextColorSO tierColors;
    public required Sprite lockedSprite;
    public required Sprite unlockedSprite;

    public void Initialize(string description, RankColor tier, bool isUnlocked)
    {
        statusIcon.Sprite = isUnlocked ? unlockedSprite : lockedSprite;
        statusIcon.Color = tierColors.GetTextColor(tier);
        this.description.Text = isUnlocked ? description : Markup.Strip(description);
        this.description.Color = isUnlocked ? Color.White : lockedText;
    }
}
