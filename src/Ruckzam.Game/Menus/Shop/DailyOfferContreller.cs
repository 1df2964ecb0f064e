/*
 * Draws two different offers for the day and remembers which of them are still to be had. Load,
 * run in OnCreate, keeps the stored draw while its reset time lies ahead and its positions fit the
 * list, and otherwise makes a new one. OnStart listens for granted rewards, each of which takes
 * its offer off sale, saves, and refreshes the nodes.
 */
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.Shop;

/// <summary>Puts two of its trades on sale for the day, each once. The day is only checked when the menu loads.</summary>
public sealed class DailyOfferContreller : Component
{
    public const string SAVE_NAME = "shop_Daily";

    /// <summary>At least two. Saves name them by position.</summary>
    public required IReadOnlyList<Node> offerList;

    private DailyShopSave saveData = new();
    private DateTime dailyResetTime;

    /// <summary>
    /// At 18:30 the Date part is 00:00 of today, so one day more gives the coming midnight.
    /// </summary>
    public static DateTime GetNextMidnight() => Clock.Now.Date.AddDays(1);

    public void Load()
    {
        saveData = SaveUtility.LoadFromDisk<DailyShopSave>(SAVE_NAME) ?? new DailyShopSave();
        // A date that yields null becomes the earliest possible one, which has passed and so leads
        // to a new draw.
        dailyResetTime = StoredDate.Parse(saveData.dailyResetString) ?? DateTime.MinValue;
        if (dailyResetTime > Clock.Now && HasValidDraw())
        {
            UpdateOfferStates();
            return;
        }

        // Set before the draw, because RandomizeOfferSection saves and Save writes this time.
        dailyResetTime = GetNextMidnight();
        RandomizeOfferSection();
    }

    public void Save()
    {
        saveData.dailyResetString = StoredDate.ToText(dailyResetTime);
        SaveUtility.SaveToDisk(saveData, SAVE_NAME);
    }

    public void RandomizeOfferSection()
    {
        // Shuffling positions makes the two picks differ. With five offers, an order of 3, 0, 4,
        // 1, 2 puts 3 and 0 on sale. The new save object also makes both available again.
        var order = Enumerable.Range(0, offerList.Count).ToList();
        order.Shuffle();
        saveData = new DailyShopSave { firstOfferIndex = order[0], secondOfferIndex = order[1] };
        Save();
        UpdateOfferStates();
    }

    public void UpdateOfferStates()
    {
        foreach (var (index, offer) in offerList.Index())
        {
            offer.IsActive = (index == saveData.firstOfferIndex && saveData.firstOfferAvailable)
                || (index == saveData.secondOfferIndex && saveData.secondOfferAvailable);
        }
    }

    public void OnOfferEventTriggered(int offerIndex)
    {
        // An index outside the draw changes neither flag.
        if (offerIndex == saveData.firstOfferIndex) saveData.firstOfferAvailable = false;
        else if (offerIndex == saveData.secondOfferIndex) saveData.secondOfferAvailable = false;
        Save();
        UpdateOfferStates();
    }

    protected override void OnCreate() => Load();

    protected override void OnStart()
    {
        // Each handler captures its own index, which ties a trade to its position in the list. A
        // node without a TradeItemOffer is skipped.
        foreach (var (index, offer) in offerList.Index())
            offer.Find<TradeItemOffer>()?.RewardGrantedEvent += () => OnOfferEventTriggered(index);
    }

    /// <summary>
    /// Fails for the -1 defaults of a new save, and for positions beyond a list that is now
    /// shorter.
    /// </summary>
    private bool HasValidDraw() => IsOffer(saveData.firstOfferIndex) && IsOffer(saveData.secondOfferIndex)
        && saveData.firstOfferIndex != saveData.secondOfferIndex;

    private bool IsOffer(int index) => index >= 0 && index < offerList.Count;

    public sealed class DailyShopSave : SaveData
    {
        public string dailyResetString = "";
        public int firstOfferIndex = -1;
        public int secondOfferIndex = -1;
        public bool firstOfferAvailable = true;
        public bool secondOfferAvailable = true;
    }
}
