/*
 * Opens the privacy page at the configured host; while no host is set, a request is only logged.
 */
namespace Ruckzam.Game.Menus.Settings;

public static class PrivacyPolicy
{
    private static readonly Setting<string> privacyPolicyHost = new("privacyPolicyHost", "");

    /// <summary>Opens the publisher's page in the browser.</summary>
    public static void Open()
    {
        Log.Info("EULA Requested.");
        if (privacyPolicyHost.Value is { Length: > 0 } host) App.Host.Device.OpenUrl($"https://{host}/PrivacyPolicy.html");
    }
}
