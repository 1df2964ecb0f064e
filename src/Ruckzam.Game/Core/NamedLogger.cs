/*
 * Prefixes messages with a name and passes them to the engine's log, reached by an alias because
 * Log is a method here: "saved" from "Shop" becomes "Shop | saved".
 */
namespace Ruckzam.Game.Core;

using EngineLog = Engine.Logging.Log;

public sealed class NamedLogger(string name)
{
    public void Log(string msg) => EngineLog.Info($"{name} | {msg}");

    public void LogWarning(string msg) => EngineLog.Warning($"{name} | {msg}");

    public void LogError(string msg) => EngineLog.Error($"{name} | {msg}");
}
