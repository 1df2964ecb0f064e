namespace Ruckzam.Game.Core.Debugging;

/// <summary>The switch of the hidden debug mode. Components read it when they start, so a change needs a restart.</summary>
public static class DebuggerState
{
    public const string STATE_KEY = "qhtwoelrbyidjgvuf";
    public const int STATE_ENABLED_VALUE = 7351;
    public const int STATE_DISABLED_VALUE = 2864;

    public static bool IsDebuggingEnabled() => Preferences.GetInt(STATE_KEY, STATE_DISABLED_VALUE) == STATE_ENABLED_VALUE;

    public static void SetState(bool state) => Preferences.SetInt(STATE_KEY, state ? STATE_ENABLED_VALUE : STATE_DISABLED_VALUE);
}
