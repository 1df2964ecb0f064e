using System.Text.Json.Nodes;
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Content.Menus.Bundles;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Menus.LevelChoice;
using Ruckzam.Game.Menus.Subscription;

namespace Ruckzam.Playtest.Driving;

// Brings a player with a chosen past into the real menu.
public sealed partial class Driver
{
    private static readonly string[] menuTutorialKeys =
        ["chest_tutorial_triggered", "WeaponMenuTutorialFinished", "eq_tutorial_triggered"];

    /// <summary>Boots the game into the menu, and returns once its play button takes taps.</summary>
    /// <param name="progress">Written over the data folder first. Leave it out for a restart.</param>
    public void OpenMenu(PlayerProgress? progress = null)
    {
        if (progress is not null || !File.Exists(Path.Combine(Options.DataFolder, "preferences.json"))) Seed(progress ?? new());
        BootToMenu();
        Wait(1);
    }

    /// <summary>The same, and then closes the offers and gifts that greet the player.</summary>
    public void OpenQuietMenu(PlayerProgress? progress = null)
    {
        OpenMenu(progress);
        DismissPopupsUntil(() => false);
    }

    /// <summary>Taps the menu's play button, and returns once the level plays or announces its new tree of talents.</summary>
    public void PlayFromMenu()
    {
        Tap("Play button");
        WaitUntil(() => GameManager.instance is { isLevelActive: true } && !SceneLoader.IsLoading);
        Wait(1.5f);
    }

    /// <summary>Closes the announcement of a new tree of talents, if the level opened with one.</summary>
    public void PassAnnouncement()
    {
        if (Sees("Continue")) Tap("Continue");
    }

    /// <summary>Quits the level through its pause screen, and returns once the menu has loaded.</summary>
    public void QuitToMenu()
    {
        Tap("Pause");
        Wait(0.5f);
        Tap("Quit", times: 2);
        WaitUntil(() => Stage.ActiveIndex == SceneIndexes.MENU_SCENE_INDEX && !SceneLoader.IsLoading);
        Wait(1);
    }

    /// <summary>Closes popup after popup, until the condition holds or no more come.</summary>
    public void DismissPopupsUntil(Func<bool> isDone)
    {
        Node? Exit() => Tappables.Select(tappable => tappable.Node).FirstOrDefault(node => node.Name is "Close" or "Collect button");

        for (Wait(0.6f); !isDone() && Exit() is { } exit; Wait(1.2f)) Tap(exit);
    }

    /// <summary>Writes a player's past while the game is closed.</summary>
    public void Seed(PlayerProgress progress)
    {
        // Without an install date the boot would erase the saves.
        SeedPreference(GameVersionHandler.INSTALL_DATE, StoredDate.ToText(Options.Now));
        SeedPreference(EntrySceneHandler.TUTORIAL_FINISHED_KEY, 1);
        foreach (var key in menuTutorialKeys) SeedPreference(key, progress.AwaitsMenuTutorials ? 0 : 1);
        if (!progress.AwaitsOffers) SeedAnnouncedOffers(progress.LevelsCompleted);

        (ResourceType Type, int? Count)[] currencies =
        [
            (ResourceType.Gold, progress.Gold), (ResourceType.Diamond, progress.Diamonds),
            (ResourceType.Stamina, progress.Stamina), (ResourceType.WeaponChip, progress.Chips),
        ];
        foreach (var (type, count) in currencies)
        {
            if (count is not null) SeedPreference($"n_{type}_count", count.Value);
        }

        SeedPreference(LevelSelect.LEVEL_INDEX_KEY, Math.Min(progress.LevelsCompleted, LevelCatalogue.Levels.Count - 1));
        var won = new LevelInfo.Data { isCompleted = true, survivalTime = TimerManager.LEVEL_DURATION };
        SeedSave("level_status_data",
            new LevelStatusChecker.LevelInfoSaveDataList { dataList = [.. Enumerable.Repeat(won, progress.LevelsCompleted)] });
        SeedSave("qv_inventoryData", new InventoryData
        {
            items = [.. progress.Items.Select(held => ItemCatalogue.Database.GenerateItem(held.Item, held.Amount))],
        });
    }

    public void SeedPreference(string key, JsonNode value) => Profile.SetPreference(Options.DataFolder, key, value);

    public void SeedSave<T>(string saveName, T data) where T : SaveData =>
        File.WriteAllText(Path.Combine(Options.DataFolder, saveName + SaveUtility.saveFileExtension),
            RecordJson.Write(data, pretty: false));

    /// <summary>How much of a currency the running game holds.</summary>
    public int Count(ResourceType type) => ResourceManager.instance.GetResource(type).resourceCount;

    private void SeedAnnouncedOffers(int levelsCompleted)
    {
        SeedPreference(SubscriptionState.RENEWAL_KEY, StoredDate.ToText(Options.Now.AddDays(SubscriptionState.PERIOD_DAYS)));
        SeedPreference(SubscriptionPopup.SAVE_KEY, StoredDate.ToText(Options.Now.Date.AddDays(1)));
        foreach (var bundle in BundleDesign.All.Where(bundle => bundle.LevelIndex < levelsCompleted))
            SeedPreference($"{bundle.Id}_toast_shown", 1);
    }
}
