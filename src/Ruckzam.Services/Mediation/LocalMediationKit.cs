/*
 * Answers loads and shows locally by calling the Listener. Load marks a format as ready; Show uses
 * up that mark and spawns a card, whose closing brings the reward and hidden events. A banner
 * takes another path: CreateBanner builds one hidden node and ShowBanner activates it. Loaded,
 * displayed and paid events are raised before the calling method returns, so callers must have
 * their callbacks in place beforehand.
 */
namespace Ruckzam.Services.Mediation;

/// <summary>Serves cards that stand in for advertisements. Every load succeeds at once, and no impression earns anything.</summary>
public sealed class LocalMediationKit : Component, IMediationKit
{
    private const string NETWORK = "Local";

    public required Template<AdCard> card;

    /// <summary>A canvas whose first image is the banner's background.</summary>
    public required Template banner;

    private readonly NamedLogger _logger = new(nameof(LocalMediationKit));
    /// <summary>
    /// Readiness is kept per format; the ad unit id plays no part in it.
    /// </summary>
    private readonly HashSet<AdFormat> _loaded = [];
    private Color _bannerColor = Color.White;
    private Node? _banner;

    public IMediationListener? Listener { get; set; }

    public string CountryCode => "";

    public void SetUserId(string userId) => _logger.Log($"user id: {userId}");

    public void SetHasUserConsent(bool hasConsent) => _logger.Log($"consent: {hasConsent}");

    public void SetDoNotSell(bool doNotSell) => _logger.Log($"do not sell: {doNotSell}");

    public void Initialize(string sdkKey, Action onInitialized) => onInitialized();

    public bool IsReady(AdFormat format, string adUnitId) => _loaded.Contains(format);

    public void Load(AdFormat format, string adUnitId)
    {
        // Marked before the listener is told, so that a Show made from within OnAdLoaded finds
        // IsReady true.
        _loaded.Add(format);
        Listener?.OnAdLoaded(format);
    }

    public void Show(AdFormat format, string adUnitId, string? placement)
    {
        _loaded.Remove(format);
        var shown = card.Spawn(Node);
        shown.rewardNote.IsActive = format == AdFormat.Rewarded;

        // The reward comes only as the card goes, so that no fight resumes behind it.
        shown.ClosedEvent += wasWatched =>
        {
            // The reward must precede the hidden event, because QuarixMediationSdk fails a
            // rewarded show that is still pending when its ad is hidden.
            if (wasWatched && format == AdFormat.Rewarded) Listener?.OnAdReceivedReward(1, "reward");
            Listener?.OnAdHidden(format);
        };
        ReportImpression(format, adUnitId, placement);
    }

    public void SetBannerExtraParameter(string adUnitId, string name, string value) => _logger.Log($"banner {name}: {value}");

    public void SetBannerBackgroundColor(string adUnitId, Color color) => _bannerColor = color;

    public void CreateBanner(string adUnitId)
    {
        // A repeated call keeps the existing node and only recolours it and reports it loaded
        // again.
        _banner ??= banner.Build().Inactive().Spawn(Node);
        _banner.GetInChildren<Image>(includeInactive: true).Color = _bannerColor;
        Listener?.OnAdLoaded(AdFormat.Banner);
    }

    public void ShowBanner(string adUnitId)
    {
        // Returns both when there is no banner and when it is already visible, so each activation
        // reports one impression.
        if (_banner is not { IsActive: false }) return;
        _banner.IsActive = true;
        ReportImpression(AdFormat.Banner, adUnitId, placement: null);
    }

    public void DestroyBanner(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
    }

    private void ReportImpression(AdFormat format, string adUnitId, string? placement)
    {
        var ad =
            new AdInfo { adType = $"{format}", adUnitId = adUnitId, placement = placement ?? AdInfo.UNKNOWN, network = NETWORK };
        Listener?.OnAdDisplayed(format, ad);
        Listener?.OnAdRevenuePaid(format, ad);
    }
}
