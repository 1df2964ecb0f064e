namespace Ruckzam.Services.Purchases;

/// <summary>A desktop build has no store, so no purchase is ever reported.</summary>
public sealed class LocalPurchaseKit : IPurchaseKit
{
    private readonly NamedLogger _logger = new(nameof(LocalPurchaseKit));

    public void Initialize(Action<string> onPurchaseSuccess, Action<string> onPurchaseFailure) =>
        _logger.Log("No store to listen to.");
}
