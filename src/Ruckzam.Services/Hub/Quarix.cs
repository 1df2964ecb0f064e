using Ruckzam.Services.Json;

namespace Ruckzam.Services.Hub;

/// <summary>
/// The one door to the publisher's services. It names no outside service: the wrappers put their operations into its
/// registry, and its facades call them. In the editor the facades are inert.
/// </summary>
public sealed partial class Quarix : QuarixSingleton<Quarix>
{
    private static readonly string[] _labels = Enum.GetNames<QuarixEventLabels>();

    private readonly ProgressionEventsClass _analyticsProgressionEvents = new("Quarix");

    public IProgressionEvents ANALYTICS_ProgressionEvents => _analyticsProgressionEvents;

    public GameEconomyEventsClass ANALYTICS_GameEconomyEvents { get; } = new("Quarix");

    /// <summary>Adds the events that only the services layer itself raises.</summary>
    public ProgressionEventsClass GetInternalProgressionEventsForSDK() => _analyticsProgressionEvents;

    /// <summary>A <paramref name="value"/> of NaN means that the event carries none.</summary>
    public void ANALYTICS_CustomEvent(string key, float value)
    {
        key = Labeled(key);
        FanOut($"{Node.Name}.{nameof(ANALYTICS_CustomEvent)}", $" key: {key} , value: {JsonText.Number(value)}",
            ActionsAnalyticsCustomEvent, sink => sink(key, value));
    }

    public void ANALYTICS_CustomEvent(string key, Dictionary<string, object?> parameters)
    {
        key = Labeled(key);
        FanOut($"{Node.Name}.{nameof(ANALYTICS_CustomEvent)}", $" key: {key} , parameters: {JsonText.Write(parameters)}",
            ActionsAnalyticsCustomEventDictionary, sink => sink(key, parameters));
    }

    /// <summary>The remote value, or the default when there is none or it cannot be read as a <typeparamref name="T"/>.</summary>
    public T REMOTECONFIG_Get<T>(string key, T defaultValue)
    {
        if (Quarixlytics.FunctionRemoteConfigsGet is not { } get) return defaultValue;
        try
        {
            var value = get(key, defaultValue);
            return value is T typed ? typed : (T?)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) ?? defaultValue;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            Log.Warning($"{Node.Name}.{nameof(REMOTECONFIG_Get)}: {key} is not a {typeof(T).Name}");
            return defaultValue;
        }
    }

    private static bool IsKeyLabeled(string key) => _labels.Any(label => key.StartsWith(label, StringComparison.Ordinal));

    private static string Labeled(string key) => IsKeyLabeled(key) ? key : $"{QuarixEventLabels.Quarix_Custom}:{key}";

    private static void FanOut<TSink>(string operation, string detail, List<TSink?> sinks, Action<TSink> call)
        where TSink : Delegate
    {
        if (App.IsEditor) return;
        Log.Info($"{operation} start{detail}");
        sinks.CallEach(call);
        Log.Info($"{operation} end");
    }
}
