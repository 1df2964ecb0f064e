namespace Ruckzam.Services.Gaming;

/// <summary>Starts at once and says so in the log.</summary>
public sealed class LocalGamingServicesKit : IGamingServicesKit
{
    private readonly NamedLogger _logger = new(nameof(LocalGamingServicesKit));

    public Task InitializeAsync(string environmentName)
    {
        _logger.Log($"started in {environmentName}");
        return Task.CompletedTask;
    }
}
