/*
 * Assembles the node tree of the boot scene: a log console, a progress display, the consent kit
 * and the initializer with one child node per service. Each service component receives its local
 * kit through its kit field, and the initializer gets a configuration read afresh from
 * ServiceSettings. The consent and mediation kits also sit in the tree as components, so they are
 * created first and shared by reference.
 */
using Ruckzam.Content.Core.LogConsole;
using Ruckzam.Content.Theme;
using Ruckzam.Services.Attribution;
using Ruckzam.Services.BackEnds;
using Ruckzam.Services.Boot;
using Ruckzam.Services.Configuration;
using Ruckzam.Services.Consent;
using Ruckzam.Services.Lifecycle;
using Ruckzam.Services.Mediation;
using Ruckzam.Services.Purchases;
using Ruckzam.Services.Social;
using Ruckzam.Services.Telemetry;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Startup;

/// <summary>Scene 0: the publisher's services over their local kits, and the bar that shows them start.</summary>
public static class BootScene
{
    public static IEnumerable<Node> Build()
    {
        // This one instance is both a component on its own node and the kit of QuarixConsent; a
        // second instance would split the dialog from the service that asks for it.
        var consentKit = new LocalConsentKit { services = ConsentScreen.Services, dialog = ConsentScreen.Dialog };
        var mediationKit = new LocalMediationKit { card = AdScreens.Card, banner = AdScreens.Banner };

        // The initializer's children move under the hub, and so outlive this scene.
        return
        [
            LogConsoleScreen.Build(),
            Progress(),
            new Node("Consent kit", consentKit),
            new Node("Initializer", new QuarixInitializer { quarixConfigObject = ServiceSettings.Read() },
                new Node("Quarixlytics", new QuarixQuarixlytics { advertisingIdKit = new LocalAdvertisingIdKit() }),
                new Node("Consent", new QuarixConsent { kit = consentKit }),
                new Node("Social", new QuarixSocialSdk { kit = new LocalSocialKit() }),
                new Node("ProgressionAnalytics", new QuarixProgressionAnalytics { kit = new LocalProgressionAnalyticsKit() }),
                new Node("AppAnalytics", new QuarixAppAnalytics { kit = new LocalAppAnalyticsKit() }),
                new Node("Attribution", new QuarixAttribution { kit = new LocalAttributionKit() }),
                new Node("Mediation", new QuarixMediationSdk { kit = mediationKit }, mediationKit),
                new Node("Cache", new QuarixCache()),
                new Node("Lifecycle", new QuarixAppController(), new QuarixLifetime()),
                new Node("Purchases", new QuarixPurchaseListener { kit = new LocalPurchaseKit() })),
        ];
    }

    /// <summary>
    /// Builds the bar and connects it to the handler that reports loading. The out variables carry
    /// the labels and the fill from the widgets to the components, so the widgets have to be built
    /// first.
    /// </summary>
    private static Node Progress()
    {
        var details = Body().Muted().Ref(out Label textDetails);
        var bar = ProgressBar(UiColors.Amber, out var fill, Body("0%").Ref(out Label textProgress)).Height(72);
        var slider = new Slider { Fill = fill, Max = 100, Value = 0 };
        // Slider and handler go on the bar's own node. The slider runs from 0 to 100, matching the
        // percentage text, which starts at 0%.
        bar.Add(slider,
            new QuarixBootstrapSceneLoadingHandler { slider = slider, textDetails = textDetails, textProgress = textProgress });
        return Screen("Boot progress", 1, TitleArt.Footer(details, bar));
    }
}
