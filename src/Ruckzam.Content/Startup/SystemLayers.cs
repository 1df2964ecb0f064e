namespace Ruckzam.Content.Startup;

/// <summary>The sort orders of the canvases that lie over every scene's own.</summary>
public static class SystemLayers
{
    public const int BANNER = 10000;
    public const int LOADING = 11000;
    public const int ADVERTISEMENT = 12000;
    public const int CONSENT = 13000;
}
