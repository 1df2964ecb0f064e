/*
 * Answers IDevice through SDL, asking afresh on each call and keeping no state.
 */
using static SDL.SDL3;

namespace Ruckzam.Desktop;

sealed unsafe class DesktopDevice : IDevice
{
    public float RefreshRate
    {
        get
        {
            // The mode can be null, and a rate of 0 means unspecified; both give 60.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public float BatteryLevel
    {
        get
        {
            // SDL reports -1 when it cannot tell the charge, and that passes through undivided; 85
            // becomes 0.85.
            int percent;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public BatteryStatus BatteryStatus => SDL_GetPowerInfo(null, null) switch
    {
        SDL.SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
        SDL.SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
        SDL.SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
        _ => BatteryStatus.Unknown,
    };

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// A failure is only logged, so the caller does not learn of it.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
