namespace Ruckzam.Services.Attribution;

/// <summary>A service that attributes installs and app opens to campaigns, and takes reports of advertising revenue.</summary>
public interface IAttributionKit
{
    /// <summary>Without a listener no attribution is reported.</summary>
    void Initialize(string devKey, string? appId, IConversionDataListener? listener);

    void SetDebugMode(bool enabled);
    void SetCustomerUserId(string userId);
    void AnonymizeUser(bool anonymize);
    void Start();
    void LogAdRevenue(string network, string mediation, string currency, double revenue, Dictionary<string, string> extras);
    void LogEvent(InAppEvent kind, Dictionary<string, string> values);
    void WriteLog(string name, string text);
}

/// <summary>The attribution service's standard in-app events.</summary>
public enum InAppEvent { Login, CompletedRegistration, Purchase, LevelAchieved, TutorialCompletion, Share, Invite, BonusClaimed }
