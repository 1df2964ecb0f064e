/*
 * Defines the services a player can consent to and builds the dialog that asks about them.
 * BootScene passes Services and Dialog to the local consent kit, and Build makes one row per
 * service from the same list. The resulting switches reach the ConsentDialog component in a
 * dictionary keyed by template id, together with the separate do-not-sell switch and the two
 * buttons.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Services.Attribution;
using Ruckzam.Services.BackEnds;
using Ruckzam.Services.Consent;
using Ruckzam.Services.Mediation;
using Ruckzam.Services.Social;
using Ruckzam.Services.Telemetry;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Startup;

/// <summary>The privacy question of the first launch. Each line says only what its switch really governs.</summary>
public static class ConsentScreen
{
    /// <summary>
    /// The template id ties a row to its service, so it has to be unique and come from the
    /// service's own constant where there is one. The order here is the order of the rows.
    /// </summary>
    public static readonly IReadOnlyList<ConsentService> Services =
    [
        new(QuarixProgressionAnalytics.CONSENT_TEMPLATE_ID, "Progression analytics", "Progress analytics",
            "Records levels, currencies and events"),
        new(QuarixAppAnalytics.CONSENT_TEMPLATE_ID, "App analytics", "App analytics", "Records what you do in the game"),
        new(QuarixMediationSdk.CONSENT_TEMPLATE_ID, "Mediation", "Advertising", "Gets your random player id"),
        new(QuarixAttribution.CONSENT_TEMPLATE_ID, "Attribution", "Install attribution", "Gets your random player id"),
        new(QuarixSocialSdk.CONSENT_TEMPLATE_ID, "Social", "Social platform", "Records when the game starts"),
        new("telemetry", QuarixQuarixlytics.CONSENT_NAME, "Telemetry", "May add an advertising id"),
    ];

    /// <summary>
    /// Holds the method, not a finished node, so the dialog's text and switches are made when the
    /// template is built.
    /// </summary>
    public static readonly Template<ConsentDialog> Dialog = new("Consent dialog", Build);

    private static Node Build()
    {
        var switches = new Dictionary<string, Toggle>();
        var choices = Well().Gap(12).Pad(36, 24);
        foreach (var service in Services)
        {
            // Service switches start on, whereas the do-not-sell switch below starts off.
            choices.Add(Choice(service.title, service.purpose, isOn: true, out var toggle));
            // The indexer overwrites: with a repeated id, both rows would appear but only the
            // later switch would be in the dictionary.
            switches[service.templateId] = toggle;
        }

        var window = Panel(
            Ribbon("Your privacy").Pin(Anchor.Top, y: 72),
            Paragraph("Choose what each service may do.\nThe game is the same either way."),
            choices,
            Well(Choice("Do not sell my data", "Also stops both analytics", isOn: false, out var doNotSell)).Pad(36, 24),
            Caption(Notice()).Muted(),
            Row(TextButton("Refuse", Role.Plain).Ref(out Button refuse),
                TextButton("Accept", Role.Main).Ref(out Button accept)).Gap(48));

        // The ids in stoppedByDoNotSell must also occur in Services, and they have to agree with
        // the "Also stops both analytics" caption. A further analytics service would need a change
        // in all three places.
        return Screen("Consent dialog", SystemLayers.CONSENT,
            Sheet(UiColors.Dim.WithAlpha(0.55f)),
            window.Width(960).Pad(48, 108, 48, 60).Nudge(0, 48),
            new ConsentDialog
            {
                serviceSwitches = switches, doNotSellSwitch = doNotSell, acceptButton = accept, refuseButton = refuse,
                stoppedByDoNotSell = [QuarixProgressionAnalytics.CONSENT_TEMPLATE_ID, QuarixAppAnalytics.CONSENT_TEMPLATE_ID],
            });
    }

    /// <summary>
    /// Reads the settings at each build, so the wording follows the telemetry switch: with its
    /// default of false, the player sees the second, shorter text.
    /// </summary>
    private static string Notice() => ServiceSettings.Read().quarixlytics_isEnabled
        ? "Telemetry sends play and device facts to the publisher even if you refuse. The rest stays in a log on this computer."
        : "Services only write to a log on this computer.";

    /// <summary>A tap anywhere on the row flips its switch, while that can be used.</summary>
    private static Node Choice(string title, string purpose, bool isOn, out Toggle toggle) => Row(
            Column(Body(title).AlignLeft(), Caption(purpose).AlignLeft().Muted()).Gap(0).Grow(),
            Switch($"{title} switch", isOn).Ref(out toggle))
        .Named(title).Tappable(shrinks: false).Silent().OnTap(toggle.Click).Add(new CanvasGroup(), new SettingLook { toggle = toggle });
}
