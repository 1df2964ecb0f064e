using Ruckzam.Game.Core.Reporting;

namespace Ruckzam.Game.Core.Currencies;

/// <summary>The counter of one currency. It owns the count and saves it, so it must stay active throughout its scene.</summary>
public sealed partial class ResourceController : Component
{
    public delegate void ResourceChangedDelegate(ResourceController controller);

    public delegate void DelayedResourceChangedDelegate(ResourceController controller);

    private const float SAVE_INTERVAL = 0.2f;

    private bool needsSave;
    private float lastSaveTimestamp;

    /// <summary>Raised at once on every change of the count.</summary>
    public event ResourceChangedDelegate? ResourceChangedEvent;

    /// <summary>Raised when a change has been saved, which is at most every 0.2 s of game time.</summary>
    public event DelayedResourceChangedDelegate? ResourceChangedDelayedEvent;

    /// <summary>The count of a fresh install.</summary>
    public required int startingCount { get; init; }
    public required ResourceType resourceType { get; init; }
    public bool overrideEditorCount { get; init; }
    public int editorStartingCount { get; init; }
    public required Image resourceIcon { get; init; }
    public required Label resourceCountText { get; init; }

    public Sprite? iconSprite => resourceIcon.Sprite;

    public int resourceCount { get; private set; }

    private string saveName => $"n_{resourceType}_count";

    protected override void OnCreate()
    {
        resourceCount = App.IsEditor && overrideEditorCount ? editorStartingCount : Preferences.GetInt(saveName, startingCount);
        PerformSave();
        ShowCount();
    }

    protected override void OnUpdate()
    {
        if (!needsSave || lastSaveTimestamp >= Time.Now) return;

        lastSaveTimestamp = Time.Now + SAVE_INTERVAL;
        needsSave = false;
        PerformSave();
        ResourceChangedDelayedEvent?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        if (needsSave) PerformSave();
    }

    public int GetResource() => resourceCount;

    /// <summary>A negative amount is not checked and can take the count below zero.</summary>
    public void AddResource(int amount)
    {
        ModifyResource(amount);
        AnimateIconAndText(amount > 0 ? gainColor : lossColor);
    }

    /// <summary>Spends the whole amount or nothing.</summary>
    public bool TrySpendResource(int amount, bool skipAnimation)
    {
        if (resourceCount < amount) return false;

        ModifyResource(-amount);
        if (!skipAnimation) AnimateIconAndText(lossColor);
        return true;
    }

    /// <summary>Changes the count and reports the change to analytics.</summary>
    public void ModifyResource(int amount)
    {
        if (amount == 0) return;

        if (amount < 0) Analytics.LogResourceSpend(amount, resourceType);
        else Analytics.LogResourceGain(amount, resourceType);
        SetResource(resourceCount + amount);
    }

    public void SetResource(int count)
    {
        resourceCount = count;
        ShowCount();
        SaveCurrency();
        ResourceChangedEvent?.Invoke(this);
    }

    public void SaveCurrency() => needsSave = true;

    public void PerformSave() => Preferences.SetInt(saveName, resourceCount);

    private void ShowCount() => resourceCountText.Text = $"{resourceCount}";
}
