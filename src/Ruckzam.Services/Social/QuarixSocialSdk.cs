/*
 * Connects a social kit to the hub's start-up. OnCreate registers Initialize, which does nothing
 * in the editor; elsewhere it stores the privacy choices and reaches Activate, either at once or
 * as the kit's completion callback. Activate passes the choices on and then activates the app.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Social;

/// <summary>Starts the social kit under the player's privacy choices, and stops game time while it covers the game.</summary>
public sealed class QuarixSocialSdk : Component, IQuarixThirdPartySdk
{
    public const string CONSENT_TEMPLATE_ID = "social";

    private const string LIMITED_DATA_USE = "LDU";

    public required ISocialKit kit;

    private bool _hasConsent;
    private Func<bool> _funcPrivacyGetCcpaFlag = () => false;

    public string DpsTemplateIdOrName() => CONSENT_TEMPLATE_ID;

    public void Initialize(StartupArguments arguments)
    {
        if (App.IsEditor) return;

        _funcPrivacyGetCcpaFlag = arguments.funcPrivacyGetCcpaFlag;
        // Both choices are stored before the kit is touched, because a kit may call Activate from
        // inside its own Initialize, as LocalSocialKit does.
        _hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_TEMPLATE_ID);
        if (kit.IsInitialized) Activate();
        else kit.Initialize(Activate, onHide: isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    protected override void OnCreate() => Quarix.ActionsSocialsInit.Add(Initialize);

    private void Activate()
    {
        if (!kit.IsInitialized)
        {
            Log.Info($"{Node.Name}: the social kit failed to initialize.");
            return;
        }

        // The settings must come before ActivateApp: LocalSocialKit, for one, records the
        // activation only if event logging is already on.
        if (_funcPrivacyGetCcpaFlag()) kit.SetDataProcessingOptions([LIMITED_DATA_USE], country: 0, state: 0);
        kit.SetAutomaticEventLogging(_hasConsent);
        kit.SetAdvertiserIdCollection(_hasConsent);
        kit.ActivateApp();
    }
}
