/*
 * Listens to a purchase kit and reports each readable outcome to the analytics sinks and the
 * telemetry slot. OnStart hands the two callbacks to the kit; each parses its JSON text, drops
 * what cannot be read, and ends in Report. A success may first raise the one-time first-purchase
 * event.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;

namespace Ruckzam.Services.Purchases;

/// <summary>Turns the store's purchase notifications into analytics events. It grants nothing.</summary>
public sealed class QuarixPurchaseListener : Component
{
    private const string PRODUCT_ID = "productId";

    public required IPurchaseKit kit;

    public void OnPurchaseSuccess(string purchaseData)
    {
        Log.Info($"QuarixPurchaseListener : Purchase Success: {purchaseData}");
        if (!JsonReading.TryRead<Dictionary<string, object?>>(purchaseData, out var data)) return;

        var productId = data.GetValueOrDefault(PRODUCT_ID);
        // Without a cache there is no first-purchase event, since nothing could remember that it
        // was sent. The flag is set before the event goes out, so later successes skip this block.
        if (Quarix.QuarixCache is { HasPurchaseMade: false } cache)
        {
            cache.HasPurchaseMade = true;
            Quarix.Instance.GetInternalProgressionEventsForSDK().ANALYTICS_FirstPurchase(productId as string);
        }

        // A product id that is not a string is sent as its JSON text, so the number 42 gives "42".
        Report("PurchaseSuccess", productId is null or string ? (string?)productId : JsonText.Write(productId), data);
    }

    public void OnPurchaseFailure(string errorData)
    {
        Log.Info($"QuarixPurchaseListener : Purchase Failed: {errorData}");
        if (!JsonReading.TryRead<Dictionary<string, object?>>(errorData, out var data)) return;

        // The dash stands only for a missing key; a null or non-string id leaves the label's last
        // part empty.
        Report("PurchaseFailure", data.GetValueOrDefault(PRODUCT_ID, "-") as string, data);
    }

    protected override void OnStart()
    {
        kit.Initialize(OnPurchaseSuccess, OnPurchaseFailure);
        Log.Info("QuarixPurchaseListener : The purchase plug-in is initialized.");
    }

    private static void Report(string outcome, string? product, Dictionary<string, object?> data)
    {
        // The sinks get only the label, ending for example in ":PurchaseFailure:-", while the
        // telemetry slot also gets the whole parsed object.
        Quarix.ActionsAnalyticsIAP.CallEach(sink => sink($"{QuarixEventLabels.Quarix_Custom}:Quarix:{outcome}:{product}"));
        Quarix.Quarixlytics.ActionQuarixlyticsIAP?.Invoke($"{QuarixEventLabels.Quarix_Monetization}:{outcome}", data);
    }
}
