/*
 * Enables the runtime's socket and name look-up event sources as they appear, and sets a flag at
 * the first event, which then stays set.
 */
using System.Diagnostics.Tracing;

namespace Ruckzam.Tests.Services;

/// <summary>Notices any connection or name look-up of this process.</summary>
internal sealed class SocketWatch : EventListener
{
    public bool SawTraffic { get; private set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution") EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written) => SawTraffic = true;
}
