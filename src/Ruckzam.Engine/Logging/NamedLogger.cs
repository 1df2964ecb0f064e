/*
 * Forwards messages to the static Log at matching levels, each prefixed as "name | message".
 */
namespace Ruckzam.Engine.Logging;

public sealed class NamedLogger(string name)
{
    public void Log(string msg) => Logging.Log.Info($"{name} | {msg}");

    public void LogWarning(string msg) => Logging.Log.Warning($"{name} | {msg}");

    public void LogError(string msg) => Logging.Log.Error($"{name} | {msg}");
}
