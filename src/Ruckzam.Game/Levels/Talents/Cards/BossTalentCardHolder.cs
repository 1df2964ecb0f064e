/*
 * Restores the boss cards taken earlier in the run and draws offers from the listed ones not yet
 * taken.
 */
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Talents.Cards;

public sealed class BossTalentCardHolder : BaseTalentCardHolder
{
    public required IReadOnlyList<UpgradeCardData> bossTalentCardsList;

    public override void Initialize() => Initialize(LevelProgressSaver.instance.currentProgress.bossTalentCards);

    /// <summary>
    /// A card of elite weight gets no priority here.
    /// </summary>
    public override void AssignTalentCards() => Draw(canDisplayElite: false);

    public override List<UpgradeCardData> GetAvaialableCards() => [.. bossTalentCardsList.Except(usedCardsDataList)];
}
