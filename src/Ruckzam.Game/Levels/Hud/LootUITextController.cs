/*
 * Counts the pickups of a run and shows the number. It starts from the saved progress, so a
 * resumed level keeps its earlier loot, and LootManager grants one item for each counted pickup.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Hud;

public sealed class LootUITextController : MonoSingleton<LootUITextController>
{
    public required Label lootText;

    public int currentCollectedItem { get; private set; }

    public void HandleItemDropText() => lootText.Text = $"{currentCollectedItem}";

    public void IncreaseCollectedItem()
    {
        currentCollectedItem++;
        HandleItemDropText();
    }

    protected override void OnStart()
    {
        currentCollectedItem = LevelProgressSaver.instance.currentProgress.collectedLootCount;
        HandleItemDropText();
    }
}
