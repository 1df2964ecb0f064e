/*
 * Turns a JSON payload into spawn schedules at creation and keeps them by name for
 * TryGetRemoteData. OnCreate passes a payload that is not empty to ProcessPayload, which converts
 * each node with SpawnerDataSO.FromRemoteData. The nested classes give the shape of the JSON, and
 * the node is kept across scenes so that the schedules outlast a scene change.
 */
using System.Diagnostics.CodeAnalysis;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Debugging;

namespace Ruckzam.Game.Levels.Spawning;

/// <summary>Holds replacements of spawn schedules by name. The shipped payload is empty, so every level runs as authored.</summary>
public sealed class RemoteSpawnerDataFetcher : MonoSingleton<RemoteSpawnerDataFetcher>
{
    /// <summary>A <see cref="RemoteSpawnerPayload"/> as JSON.</summary>
    public string payload { get; init; } = "";

    private readonly Dictionary<string, SpawnerDataSO> remoteData = [];
    private readonly NamedLogger logger = new("RemoteSpawnerFetcher");

    /// <summary>
    /// Returns false both when there is no fetcher and when it holds nothing under the local
    /// schedule's name, so a caller can then keep its own.
    /// </summary>
    public static bool TryGetRemoteData(SpawnerDataSO localSO, [NotNullWhen(true)] out SpawnerDataSO? remoteSO)
    {
        remoteSO = instance?.remoteData.GetValueOrDefault(localSO.name);
        return remoteSO is not null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes();
        logger.Log("Got payload. Length: " + payload.Length);
        if (payload.Length == 0) logger.LogWarning("Payload is empty.");
        else ProcessPayload();
    }

    private void ProcessPayload()
    {
        try
        {
            foreach (var node in RecordJson.Parse<RemoteSpawnerPayload>(payload).nodes)
            {
                if (DebuggerState.IsDebuggingEnabled()) logger.Log("Processing: " + node.name);
                // The indexer lets a later node replace an earlier one of the same name, where Add
                // would throw.
                remoteData[node.name] = SpawnerDataSO.FromRemoteData(node.data);
            }
            logger.Log("Processed received data.");
        }
        catch (FormatException e)
        {
            logger.LogError("Errored out: " + e.Message);
            // All or nothing: if the third node is malformed, the two already stored go as well,
            // so levels do not run on a mix.
            remoteData.Clear();
        }
    }

    public sealed class RemoteSpawnerPayload
    {
        public List<RemoteSpawnerNode> nodes = [];
    }

    public sealed class RemoteSpawnerNode
    {
        public string name = "";
        public RemoteSpawnerData data = new();
    }

    /// <summary>
    /// Mirrors the four lists of SpawnerDataSO; a list added there is needed here and in both
    /// conversions.
    /// </summary>
    public sealed class RemoteSpawnerData
    {
        public List<RegularSpawnerInfo> regularSpawnInfo = [];
        public List<WaveSpawnInfo> waveSpawnInfo = [];
        public List<UniqueSpawnInfo> eliteSpawnInfo = [];
        public List<UniqueSpawnInfo> bossSpawnInfo = [];
    }
}
