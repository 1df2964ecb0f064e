namespace Ruckzam.Services.Consent;

/// <summary>The player's answer for one service; a status of true is consent.</summary>
public sealed record ServiceConsent(string templateId, bool status, string dataProcessor, string version, bool isEssential);
