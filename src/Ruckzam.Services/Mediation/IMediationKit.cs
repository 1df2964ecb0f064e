namespace Ruckzam.Services.Mediation;

/// <summary>An advertising-mediation service. Loads and shows end in calls to its <see cref="Listener"/>.</summary>
public interface IMediationKit
{
    IMediationListener? Listener { get; set; }

    /// <summary>Empty until the kit has started, or when it does not know.</summary>
    string CountryCode { get; }

    void SetUserId(string userId);
    void SetHasUserConsent(bool hasConsent);
    void SetDoNotSell(bool doNotSell);
    void Initialize(string sdkKey, Action onInitialized);

    bool IsReady(AdFormat format, string adUnitId);
    void Load(AdFormat format, string adUnitId);
    void Show(AdFormat format, string adUnitId, string? placement);

    void SetBannerExtraParameter(string adUnitId, string name, string value);
    void SetBannerBackgroundColor(string adUnitId, Color color);

    /// <summary>Makes and loads the banner at the bottom centre, where it stays hidden until it is shown.</summary>
    void CreateBanner(string adUnitId);

    void ShowBanner(string adUnitId);
    void DestroyBanner(string adUnitId);
}
