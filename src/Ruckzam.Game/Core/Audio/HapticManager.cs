/*
 * Plays one of three impact presets when hapticsEnabled allows it; the static calls, which
 * AdsManager makes around an advertisement, ignore that flag and need no instance.
 */
namespace Ruckzam.Game.Core.Audio;

/// <summary>Short vibrations, while the player has them switched on.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    public enum HapticType { Light, Medium, Heavy }

    public bool hapticsEnabled = true;

    public static void InitilaizeHaptic() => Haptics.Initialise();

    public static void ReleaseHaptic() => Haptics.Release();

    public void SetHapticState(bool enabled) => hapticsEnabled = enabled;

    public void TriggerHaptic(HapticType hapticType)
    {
        if (!hapticsEnabled) return;
        // Medium has no arm of its own, and falls to the default with any undefined value.
        Haptics.Play(hapticType switch
        {
            HapticType.Light => ImpactPreset.Light,
            HapticType.Heavy => ImpactPreset.Heavy,
            _ => ImpactPreset.Medium,
        });
    }
}
