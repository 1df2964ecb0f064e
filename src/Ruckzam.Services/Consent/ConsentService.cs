namespace Ruckzam.Services.Consent;

/// <summary>A service that the player is asked about: the names it asks under, and the words that the dialog has for it.</summary>
public sealed record ConsentService(string templateId, string dataProcessor, string title, string purpose);
