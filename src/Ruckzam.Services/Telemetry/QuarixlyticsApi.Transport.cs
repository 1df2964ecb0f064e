using System.Net.Http.Headers;
using System.Text;
using Ruckzam.Services.Json;

namespace Ruckzam.Services.Telemetry;

public static partial class QuarixlyticsApi
{
    private const string JSON = "application/json";

    // Made on first use, so that a game without telemetry never touches the network stack.
    private static readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>
    /// Posts once, with a <paramref name="timeout"/> in seconds (0 for none). A reply that is not a JSON object of the
    /// expected shape is an error like any other.
    /// </summary>
    public static IEnumerator<Wait> HttpPost<T>(
        string url, byte[] bytes, Action<T>? callbackSuccess, Action<QuarixlyticsResponse>? callbackError, int timeout)
        where T : QuarixlyticsResponse
    {
        var transfer = Task.Run(() => Transfer(url, bytes, timeout));
        yield return Wait.For(transfer);

        if (transfer.IsCompletedSuccessfully && JsonReading.TryRead<T>(transfer.Result, out var reply))
        {
            callbackSuccess?.Invoke(reply);
            yield break;
        }

        var error = transfer.IsCompletedSuccessfully ? "The reply is not the expected JSON object"
            : transfer.Exception?.InnerException?.GetBaseException().Message ?? "Request timeout";
        Log.Info(error);
        callbackError?.Invoke(new QuarixlyticsResponse { Error = error });
    }

    private static async Task<string> Transfer(string url, byte[] bytes, int timeout)
    {
        // Content-Type is set before Accept, but the client writes a request's own headers before those of its body, so
        // on the wire Accept comes first. HTTP gives their order no meaning.
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(bytes) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(JSON);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(JSON));

        using var limit = new CancellationTokenSource(timeout > 0 ? TimeSpan.FromSeconds(timeout) : Timeout.InfiniteTimeSpan);
        using var response = await _client.Value.SendAsync(request, limit.Token);
        if ((int)response.StatusCode >= 400)
        {
            throw new HttpRequestException($"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(limit.Token)).TrimStart('\uFEFF');
    }
}
