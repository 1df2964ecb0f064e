/*
 * Collects the bundles that are still active one frame after its start and shows one at a time by
 * switching their nodes on and off. The arrows move index through activeBundles and wrap at both
 * ends. A purchase or an expiry reaches Remove, which drops the bundle, refreshes the arrows and
 * the header, and shows the last bundle left.
 */
using Ruckzam.Game.Core;

namespace Ruckzam.Game.Menus.Bundles;

/// <summary>The shop's carousel over those of its children that are bundles on sale.</summary>
public sealed class ShopBundleDisplayer : MonoSingleton<ShopBundleDisplayer>
{
    public required Node header;
    public required Button leftButton;
    public required Button rightButton;

    private readonly List<ShopBundleController> activeBundles = [];
    private int index;

    public void OnTapLeft() => ShowBundle(index - 1);

    public void OnTapRight() => ShowBundle(index + 1);

    public void OnBundleExpired(ShopBundleController bundle) => Remove(bundle);

    public void OnProductActivated(ShopBundleController bundle) => Remove(bundle);

    public void UpdateState()
    {
        leftButton.Node.IsActive = rightButton.Node.IsActive = activeBundles.Count > 1;
        if (activeBundles.Count == 0) Node.IsActive = header.IsActive = false;
    }

    /// <summary>
    /// Starts on the last bundle of the list. After a removal the view jumps there too, whichever
    /// bundle was shown before.
    /// </summary>
    public void SetUp() => ShowBundle(activeBundles.Count - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        leftButton.ClickedEvent += OnTapLeft;
        rightButton.ClickedEvent += OnTapRight;
    }

    protected override void OnStart() => StartRoutine(CollectBundles());

    // Backwards, since an expired bundle leaves the list.
    protected override void OnPhysicsStep()
    {
        for (var i = activeBundles.Count - 1; i >= 0; i--) activeBundles[i].CheckExpiry();
    }

    private IEnumerator<Wait> CollectBundles()
    {
        // By then every bundle has started, and has hidden itself if it is not on sale.
        yield return Wait.Frame;
        // Unlike the search in BundleOfferController, this one does not ask for inactive nodes,
        // which keeps bundles that are not on sale off the list.
        foreach (var bundle in Node.FindAllInChildren<ShopBundleController>())
        {
            activeBundles.Add(bundle);
            bundle.BoughtEvent += OnProductActivated;
            bundle.ExpiredEvent += OnBundleExpired;
        }

        UpdateState();
        SetUp();
    }

    private void Remove(ShopBundleController bundle)
    {
        activeBundles.Remove(bundle);
        UpdateState();
        SetUp();
    }

    private void ShowBundle(int position)
    {
        // Remove gets here even when the last bundle has gone, and the modulo below would then
        // divide by zero.
        if (activeBundles.Count == 0) return;

        // Adding the count keeps a step left of 0 from going negative: with 3 bundles, position -1
        // gives 2 and position 3 gives 0.
        index = (position + activeBundles.Count) % activeBundles.Count;
        foreach (var bundle in activeBundles) bundle.Node.IsActive = bundle == activeBundles[index];
    }
}
