using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Lifecycle;

/// <summary>Passes the app's moves to the background and back on to the hub's lists, on the main thread.</summary>
public sealed class QuarixAppController : Component
{
    protected override void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground) OnBackground();
        else OnForeground();
    }

    private static void OnBackground()
    {
        Log.Info("The app went to the background.");
        Quarix.ActionsAnalyticsOnAppEnterBackground.CallEach(handler => handler());
    }

    private static void OnForeground()
    {
        Log.Info("The app returned to the foreground.");
        Quarix.ActionsAnalyticsOnAppBecomeActive.CallEach(handler => handler(true));
    }
}
