using System.Globalization;

namespace Ruckzam.Game.Core.Saving;

/// <summary>
/// Dates are stored in the device's default text form, which can change between two runs.
/// A text that no longer parses reads as null, exactly like a missing one.
/// </summary>
public static class StoredDate
{
    public static string ToText(DateTime date) => date.ToString(CultureInfo.CurrentCulture);

    public static DateTime? Parse(string? text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;

    public static DateTime? Get(string preferenceKey) => Parse(Preferences.GetString(preferenceKey));

    public static void Set(string preferenceKey, DateTime date) => Preferences.SetString(preferenceKey, ToText(date));
}
