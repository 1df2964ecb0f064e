namespace Ruckzam.Game.Core.Entry;

/// <summary>
/// Login is switched off in this game: once the gaming services have started, this reports that nobody is signed in.
/// </summary>
public sealed class AuthenticationManager : MonoSingleton<AuthenticationManager>
{
    public delegate void AuthenticationCompleteDelegate(bool isAuthenticated);

    private readonly NamedLogger logger = new(nameof(AuthenticationManager));

    public event AuthenticationCompleteDelegate? AuthenticationCompletedEvent;

    public static bool IsAuthenticated() => false;

    public static void GetUserIDs(out string playerID, out string platformID) =>
        playerID = platformID = instance is null ? "<dev>" : "None.";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray()) logger.LogError("Duplicate Authentication Manager!");
        else Node.Get<GamingServicesManager>().InitializationCompletedEvent += OnServicesInitialized;
    }

    private void OnServicesInitialized(bool isInitialized)
    {
        logger.Log("Login is disabled.");
        AuthenticationCompletedEvent?.Invoke(false);
    }
}
