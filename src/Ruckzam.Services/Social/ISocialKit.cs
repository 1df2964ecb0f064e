namespace Ruckzam.Services.Social;

/// <summary>A social platform's app-events service.</summary>
public interface ISocialKit
{
    bool IsInitialized { get; }

    /// <summary><paramref name="onHide"/> gets false when the platform covers the game and true when it shows again.</summary>
    void Initialize(Action onComplete, Action<bool> onHide);

    void SetDataProcessingOptions(string[] options, int country, int state);
    void SetAutomaticEventLogging(bool enabled);
    void SetAdvertiserIdCollection(bool enabled);
    void ActivateApp();
}
