using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.Bundles;

/// <summary>A package that a cleared level puts on sale for a day, to be taken once.</summary>
public sealed class ShopBundleController : Component
{
    private static readonly TimeSpan saleSpan = TimeSpan.FromHours(24), debugSaleSpan = TimeSpan.FromMinutes(3);

    /// <summary>The level that unlocks it. Below 0 it is never on sale.</summary>
    public int minLevelIndex = -1;

    public required IReadOnlyList<StaticItem<CommonItemDataSO>> bundleContents;
    public required Sprite picture;
    public required string priceLabel;
    public required Label bundleNameLabel;
    public required Label timerLabel;
    public required Node iconHolder;
    public required Template<GameItemView> itemViewPrefab;
    public required Button buyButton;

    private DateTime exprDate;
    private long shownSeconds = -1;

    /// <summary>Raised once in the bundle's life.</summary>
    public event Action<ShopBundleController>? UnlockedEvent;

    public event Action<ShopBundleController>? ExpiredEvent;

    public event Action<ShopBundleController>? BoughtEvent;

    public PersistentIdentifier id => field ??= Node.Get<PersistentIdentifier>();

    /// <summary>Known from its start on. Its node is also inactive while the carousel shows another bundle.</summary>
    public bool isOnSale { get; private set; }

    public string GetBoughtSaveName() => $"{id.GetIdentifier()}_bought";

    public string GetUnlockTriggerSaveName() => $"{id.GetIdentifier()}_toast_shown";

    public string GetExpireDateSaveName() => $"{id.GetIdentifier()}_exprDate";

    public void OnProductBought()
    {
        CheckExpiry();
        if (!isOnSale) return;

        Preferences.SetInt(GetBoughtSaveName(), 1);
        ResourceDisplayPopup.instance.ShowItems(ShopCounter.Grant(bundleContents), ShopCounter.THANKS);
        EndSale();
        BoughtEvent?.Invoke(this);
    }

    /// <summary>Counts down, or ends the sale. The carousel calls it for the bundles that it hides.</summary>
    public void CheckExpiry()
    {
        if (!isOnSale) return;

        var left = exprDate - Clock.Now;
        if (left < TimeSpan.Zero)
        {
            EndSale();
            ExpiredEvent?.Invoke(this);
        }
        else if ((long)left.TotalSeconds != shownSeconds)
        {
            (shownSeconds, timerLabel.Text) = ((long)left.TotalSeconds, left.ToString(@"hh\:mm\:ss"));
        }
    }

    protected override void OnCreate() => buyButton.ClickedEvent += () =>
    {
        if (!ShopCounter.IsBusy) OnProductBought();
    };

    protected override void OnStart()
    {
        var isLocked = minLevelIndex >= 0 && !LevelStatusChecker.instance.GetLevelInfo(minLevelIndex).data.isCompleted;
        if (isLocked || Preferences.GetInt(GetBoughtSaveName()) == 1)
        {
            EndSale();
            return;
        }

        isOnSale = true;
        if (minLevelIndex >= 0)
        {
            // The carousel may hide this node, and with it its routines.
            if (Preferences.GetInt(GetUnlockTriggerSaveName()) != 1) InputManager.instance.StartRoutine(UnlockRoutine());
            exprDate = StoredDate.Get(GetExpireDateSaveName()) ?? BeginSale();
        }

        foreach (var entry in bundleContents) itemViewPrefab.Spawn(iconHolder).Initialize(entry.GenerateItem());
    }

    protected override void OnPhysicsStep() => CheckExpiry();

    private DateTime BeginSale()
    {
        var end = Clock.Now + (App.IsEditor || DebuggerState.IsDebuggingEnabled() ? debugSaleSpan : saleSpan);
        StoredDate.Set(GetExpireDateSaveName(), end);
        return end;
    }

    private void EndSale() => Node.IsActive = isOnSale = false;

    private IEnumerator<Wait> UnlockRoutine()
    {
        yield return Wait.Frames(2);
        Preferences.SetInt(GetUnlockTriggerSaveName(), 1);
        UnlockedEvent?.Invoke(this);
    }
}
