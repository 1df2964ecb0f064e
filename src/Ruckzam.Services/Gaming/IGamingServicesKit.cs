namespace Ruckzam.Services.Gaming;

/// <summary>A cloud gaming-services platform, which this game only starts.</summary>
public interface IGamingServicesKit
{
    Task InitializeAsync(string environmentName);
}
