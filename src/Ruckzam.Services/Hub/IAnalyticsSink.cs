namespace Ruckzam.Services.Hub;

/// <summary>The events that every analytics back-end takes. <see cref="Quarix.AddSink"/> puts one on all their lists.</summary>
public interface IAnalyticsSink : IProgressionEvents
{
    void MinutePlayed(int minutes);
    void FirstInterstitial();
    void FirstBanner();
    void FirstRewarded(string placement);
    void FirstPurchase(string? productId);
    void GameEconomyChanged(string key, int amount, string type, string where);

    /// <summary>A <paramref name="value"/> of NaN means that the event carries none.</summary>
    void CustomEvent(string key, float value);
}
