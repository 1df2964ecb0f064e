namespace Ruckzam.Services.Hub;

/// <summary>What every service is started with: the privacy getters and the hub's object.</summary>
public sealed record StartupArguments(
    Func<string> funcPrivacyGetUserId,
    Func<string?, bool> funcPrivacyGetConsentByDpsTemplateIdOrName,
    Func<bool> funcPrivacyGetCcpaFlag,
    Func<bool> funcPrivacyGetCoppaFlag,
    Func<bool> funcPrivacyGetAttFlag,
    Node quarixTransform);
