using System.Net;

namespace Orindel.Platform.Network;

/// <summary>Posts over the real network, timed by the app's clock, which it holds for each attempt.</summary>
public sealed class HttpTransport(Clock clock) : IHttpTransport
{
    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));
    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(10);

    public Task<HttpAnswer> SendAsync(HttpPost post) => clock.RunOnWorker(() => Send(post));

    /// <summary>
    /// Opens the connection that the first calls to a server will take, and has both ends answer one request that
    /// asks for nothing, so that the first real call needn't wait while each side readies its code. Never fails.
    /// </summary>
    public static async Task WarmUpAsync(Uri server)
    {
        using var patience = new CancellationTokenSource(WarmUpPatience);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, "warm-up/none"))
            {
                Content = new ByteArrayContent([]),
            };
            using var response = await (server.IsLoopback ? Direct : Proxied).Value.SendAsync(request, patience.Token);
            await response.Content.ReadAsStringAsync(patience.Token);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // The first real call finds out what is wrong, and says so.
        }
    }

    private async Task<HttpAnswer> Send(HttpPost post)
    {
        using var timeout = new CancellationTokenSource(post.Timeout, clock);
        using var request = new HttpRequestMessage(HttpMethod.Post, post.Uri)
        {
            Content = new ByteArrayContent(post.Body),
        };
        foreach (var (name, value) in post.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            using var response = await (post.Uri.IsLoopback ? Direct : Proxied).Value.SendAsync(request, timeout.Token);
            var outcome = response.IsSuccessStatusCode ? HttpOutcome.Success : HttpOutcome.ProtocolError;
            return new(outcome, (int)response.StatusCode, await response.Content.ReadAsStringAsync())
            {
                Headers = response.Headers.NonValidated.ToDictionary(
                    header => header.Key,
                    header => header.Value.ToString(),
                    StringComparer.OrdinalIgnoreCase
                ),
            };
        }
        catch (OperationCanceledException)
        {
            return new(HttpOutcome.ConnectionError, Error: "Request timeout");
        }
        catch (HttpRequestException error)
        {
            return new(HttpOutcome.ConnectionError, Error: error.Message);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            return new(HttpOutcome.DataProcessingError, Error: error.Message);
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AutomaticDecompression = DecompressionMethods.All,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
