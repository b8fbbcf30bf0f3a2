using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Backend.Functions;

/// <summary>The backend functions of one domain, as typed methods. A request's body names its function.</summary>
public abstract class FunctionModule(IBackendService backendService, IBackendSettings backendSettings)
{
    protected IBackendService BackendService => backendService;
    protected IBackendSettings BackendSettings => backendSettings;

    /// <summary>Shows the blocker meanwhile, and a popup if the call fails.</summary>
    protected Task<BackendResponse<T>?> Blocking<T>(IBackendRequestPayload body) => Send<T>(body, isBlocking: true);

    /// <summary>A blocking call of a function whose request has no body of its own.</summary>
    protected Task<BackendResponse<T>?> Blocking<T>(string wireName) =>
        backendService.Call<T>(backendSettings.MetaGameInfo, wireName, new EmptyPayload(), isBlocking: true);

    protected Task<BackendResponse<T>?> InBackground<T>(IBackendRequestPayload body) =>
        Send<T>(body, isBlocking: false);

    private Task<BackendResponse<T>?> Send<T>(IBackendRequestPayload body, bool isBlocking) =>
        backendService.Call<T>(
            backendSettings.MetaGameInfo,
            BackendJson.WireNameOf(body.GetType()),
            body,
            isBlocking: isBlocking
        );
}
