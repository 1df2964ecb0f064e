/*
 * Plays both telemetry hosts over TLS and records what the game sends. The constructor writes the
 * settings file and the trusted certificate and then starts listening, so it has to run before the
 * game starts its telemetry. Each connection carries one request, which Serve queues before it
 * asks Reply for an answer, so tests can count even requests that get none.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ruckzam.Tests.Services.Telemetry;

internal sealed record Request(string Host, string Line, string[] Headers, string Body)
{
    public JsonObject Json => JsonNode.Parse(Body)!.AsObject();

    /// <summary>
    /// A missing key and a JSON null both give null, while a value that is not a string throws, so
    /// reading a field also checks that it was sent as text.
    /// </summary>
    public string? this[string key] => Json[key]?.GetValue<string>();
}

/// <summary>
/// A real HTTPS server for the game's two telemetry hosts. The port is fixed, so each process takes loopback addresses
/// of its own. Trust comes from the system's list of certificates, which only Linux lets a process replace for itself.
/// </summary>
internal sealed class TelemetryServer : IDisposable
{
    public static readonly string ApiHost = Address(64), EventHost = Address(128);

    private readonly ConcurrentQueue<Request> requests = new();
    private readonly X509Certificate2 certificate = SelfSigned();
    private readonly TcpListener[] listeners =
        [.. new[] { ApiHost, EventHost }.Select(host => new TcpListener(IPAddress.Parse(host), 8443))];

    /// <summary>Switches the game's telemetry on and points it here.</summary>
    public TelemetryServer(Driver game, bool isTrusted = true)
    {
        // A WebProxy without an address sends requests directly, whatever proxy the environment
        // names.
        HttpClient.DefaultProxy = new WebProxy();
        game.Host.SettingsFile = Path.Combine(game.Options.DataFolder, "settings.json");
        File.WriteAllText(game.Host.SettingsFile, JsonSerializer.Serialize(
            new { telemetryEnabled = true, telemetryGameId = "game-7", telemetryApiHost = ApiHost, telemetryEventHost = EventHost }));

        var trusted = Path.Combine(game.Options.DataFolder, "trusted.pem");
        // The untrusted case lists a second certificate with the same addresses but another key,
        // so trust fails and not the host name.
        File.WriteAllText(trusted, (isTrusted ? certificate : SelfSigned()).ExportCertificatePem());
        // .NET keeps its own copy of the environment on Unix, so only the libc call reaches native
        // code that reads this variable.
        Assert.Equal(0, setenv("SSL_CERT_FILE", trusted, 1));

        foreach (var listener in listeners)
        {
            listener.Start();
            // Serve is not awaited, so a request left unanswered does not hold up the next
            // connection. The loop ends when Dispose stops the listener and the accept throws.
            Task.Run(async () =>
            {
                while (true) _ = Serve(await listener.AcceptTcpClientAsync());
            });
        }
    }

    /// <summary>The status and the body for a request; null never answers.</summary>
    public Func<Request, (int Status, string Body)?> Reply { get; set; } = _ => (200, "{}");

    public List<Request> Requests => [.. requests];

    public void Dispose() => Array.ForEach(listeners, listener => listener.Stop());

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private static string Address(int block) =>
        $"127.{block + (Environment.ProcessId >> 16)}.{Environment.ProcessId >> 8 & 255}.{Environment.ProcessId & 255}";

    private static X509Certificate2 SelfSigned()
    {
        var request = new CertificateRequest("CN=Telemetry", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(ApiHost));
        names.AddIpAddress(IPAddress.Parse(EventHost));
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
    }

    private async Task Serve(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate, false, SslProtocols.None, false);

        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line) head.Add(line);
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
        await reader.ReadBlockAsync(body);

        var host = ((IPEndPoint)client.Client.LocalEndPoint!).Address.ToString();
        // Turns the characters back into the bytes received and decodes those as UTF-8: "é" was
        // read as two characters and becomes one again.
        var request = new Request(host, head[0], [.. head.Skip(1)], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        requests.Enqueue(request);
        if (Reply(request) is not var (status, text))
        {
            // Keeps the connection open without a reply until the client gives up and closes it.
            await reader.ReadToEndAsync();
            return;
        }

        await stream.WriteAsync(Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\n\r\n{text}"));
    }
}
