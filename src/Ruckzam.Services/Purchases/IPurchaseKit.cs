namespace Ruckzam.Services.Purchases;

/// <summary>The store's purchase notifications. Each callback gets the text of a JSON object with a "productId".</summary>
public interface IPurchaseKit
{
    void Initialize(Action<string> onPurchaseSuccess, Action<string> onPurchaseFailure);
}
