namespace Ruckzam.Services.Hub;

/// <summary>A wrapper whose service takes time to start. It has no synchronous start-up.</summary>
public interface IQuarixThirdPartySdkAsyncInitialization : IQuarixThirdPartySdk
{
    /// <summary>Ends when the service is ready or has given up.</summary>
    IEnumerator<Wait> InitializeAsync(StartupArguments arguments);

    void IQuarixThirdPartySdk.Initialize(StartupArguments arguments) =>
        throw new NotSupportedException($"{GetType().Name} starts through {nameof(InitializeAsync)} only.");
}
