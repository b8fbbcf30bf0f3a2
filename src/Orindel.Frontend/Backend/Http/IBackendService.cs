using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Frontend.Backend.Http;

/// <summary>May set headers on a request that is about to be sent.</summary>
public delegate Task CustomAuthHandler(HttpPost request);

/// <summary>
/// The one way to call a backend function. A blocking call shows the blocker and reports its own failure to the player.
/// A time-out of zero is the default budget. The result is null when the call was not sent.
/// </summary>
public interface IBackendService
{
    string? CurrentBackendVersion { get; }
    DateTime? BackendExpiration { get; }

    Task<BackendResponse<T>?> Call<T>(
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters = null,
        bool isBlocking = true,
        TimeSpan timeout = default,
        string? backendVersion = null
    );

    Task<BackendResponse<T>> CallUnauthenticated<T>(
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters = null,
        bool isBlocking = true,
        TimeSpan timeout = default
    );

    Task<BackendResponse<T>?> Call<T>(
        CustomAuthHandler? customAuth,
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters = null,
        bool isBlocking = true,
        TimeSpan timeout = default,
        string? backendVersion = null
    );

    /// <summary>The headers with which a match connection authenticates.</summary>
    Task<Dictionary<string, string>> GetHttpRequestHeaders(string matchId);
}
