/*
 * Runs the asynchronous start of the services kit as a routine and announces the outcome through
 * an event. The node survives scene changes, so the result stays readable in the initialized
 * property. Listeners should subscribe while being created, as the authentication manager does,
 * because a start that completes at once raises the event without a wait.
 */
using Ruckzam.Services.Gaming;

namespace Ruckzam.Game.Core.Entry;

/// <summary>Starts the gaming-services platform. The game's start-up goes on whether or not that succeeds.</summary>
public sealed class GamingServicesManager : MonoSingleton<GamingServicesManager>
{
    public delegate void InitializationDelegate(bool isInitialized);

    public required IGamingServicesKit kit;

    /// <summary>Selects the platform's test environment.</summary>
    public required bool debugMode;

    private readonly NamedLogger logger = new(nameof(GamingServicesManager));

    /// <summary>Raised once, when the start-up has ended.</summary>
    public event InitializationDelegate? InitializationCompletedEvent;

    public bool initialized { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsStray()) Node.KeepAcrossScenes();
    }

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        // A duplicate stops here, so it neither starts the kit a second time nor raises the event.
        if (IsStray())
        {
            logger.LogError("Duplicate Gaming Services Manager!");
            yield break;
        }

        var environment = debugMode ? "sandbox" : "production";
        logger.Log($"Starting the gaming services in the environment {environment}.");
        var start = kit.InitializeAsync(environment);
        if (!start.IsCompleted) yield return Wait.For(start);

        // A task that failed or was cancelled gives false here, and the event below still goes
        // out.
        initialized = start.IsCompletedSuccessfully;
        if (initialized) logger.Log("The gaming services have started.");
        else logger.LogError($"The gaming services failed to start: {start.Status}");
        InitializationCompletedEvent?.Invoke(initialized);
    }
}
