namespace Ruckzam.Services.Mediation;

/// <summary>What happens to an advertisement without anybody having to act on it.</summary>
public enum AdNotice { Clicked, Expanded, Collapsed, ReviewCreativeIdGenerated }

/// <summary>The events of a mediation kit.</summary>
public interface IMediationListener
{
    void OnAdLoaded(AdFormat format);
    void OnAdLoadFailed(AdFormat format, AdError error);
    void OnAdDisplayed(AdFormat format, AdInfo ad);
    void OnAdDisplayFailed(AdFormat format, AdError error, AdInfo? ad);
    void OnAdRevenuePaid(AdFormat format, AdInfo ad);
    void OnAdReceivedReward(int amount, string label);
    void OnAdHidden(AdFormat format);
    void OnAdNotice(AdFormat format, AdNotice notice);
}
