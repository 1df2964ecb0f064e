namespace Ruckzam.Services.Social;

/// <summary>Writes its settings, and the activation when it may log events, to the log. It never covers the game.</summary>
public sealed class LocalSocialKit : ISocialKit
{
    private readonly NamedLogger _logger = new(nameof(LocalSocialKit));
    private bool _logsEvents;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete, Action<bool> onHide)
    {
        IsInitialized = true;
        onComplete();
    }

    public void SetDataProcessingOptions(string[] options, int country, int state) =>
        _logger.Log($"data processing: {string.Join(", ", options)} (country {country}, state {state})");

    public void SetAutomaticEventLogging(bool enabled) => _logger.Log($"event logging: {_logsEvents = enabled}");

    public void SetAdvertiserIdCollection(bool enabled) => _logger.Log($"advertiser id collection: {enabled}");

    public void ActivateApp()
    {
        if (_logsEvents) _logger.Log("app activated");
    }
}
