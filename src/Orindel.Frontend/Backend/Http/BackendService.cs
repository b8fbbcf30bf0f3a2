using Newtonsoft.Json;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Engagement.Tracking;
using static System.FormattableString;

namespace Orindel.Frontend.Backend.Http;

public sealed class BackendService(
    IBackendSettings backendSettings,
    IFirebaseService firebaseService,
    IInteractionBlockService interactionBlockService,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    IBackendVersionAffinityService affinityService,
    IDemoLoopRunner demoLoopRunner,
    IMainThreadDispatcher mainThreadDispatcher,
    RequestSender sender,
    ClientHeaders headers,
    FrameTime time
) : IBackendService
{
    public const string Platform = FrontendPlatform.Android;
    private const string NotAuthenticated = "User not authenticated";

    /// <summary>Process-wide hooks for tests. No call reads them.</summary>
    public static TimeSpan TestLagTimeSpan { get; set; }
    public static int? TestGoogleAppUid { get; set; }

    public string? CurrentBackendVersion { get; private set; }
    public DateTime? BackendExpiration { get; private set; }

    public Task<BackendResponse<T>?> Call<T>(
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters,
        bool isBlocking,
        TimeSpan timeout,
        string? backendVersion
    ) =>
        firebaseService.IsAuthenticated()
            ? Call<T>(FirebaseAuth, info, requestUrl, payload, requestParameters, isBlocking, timeout, backendVersion)
            : NotSent<T>(NotAuthenticated);

    public Task<BackendResponse<T>> CallUnauthenticated<T>(
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters,
        bool isBlocking,
        TimeSpan timeout
    ) => Call<T>(UnauthenticatedAuthHandler, info, requestUrl, payload, requestParameters, isBlocking, timeout, null)!;

    public async Task<BackendResponse<T>?> Call<T>(
        CustomAuthHandler? customAuth,
        AppEngineInfo info,
        string requestUrl,
        IBackendRequestPayload payload,
        IReadOnlyDictionary<string, object>? requestParameters,
        bool isBlocking,
        TimeSpan timeout,
        string? backendVersion
    )
    {
        if (customAuth is null)
            return await NotSent<T>("No auth handler provided");

        if (isBlocking)
            interactionBlockService.ShowBlocker(true);
        try
        {
            var json = JsonConvert.SerializeObject(payload, BackendJson.Payloads);
            var isLogged = !IsLogSuppressed(info, requestUrl);
            var logId = Invariant($"{time.UnscaledNow:0.###}");
            if (isLogged)
                Log.Info($"Request {logId} {requestUrl} - Payload {CredentialMask.Apply(json)}");

            var path = requestParameters is null
                ? requestUrl
                : new RouteTemplate(requestUrl).Draft().Populate(requestParameters).Create();
            var envelope = await sender.SendPostRequest(info, path, json, customAuth, timeout, backendVersion);

            // The snapshots of what the function changed are queued by now. Let them go first.
            await mainThreadDispatcher.RunAsync(() => { });
            CheckForcedVersion(envelope);
            CurrentBackendVersion = envelope.BackendVersion ?? CurrentBackendVersion;
            BackendExpiration = envelope.Expiration ?? BackendExpiration;
            var response = new BackendResponse<T>
            {
                ErrorCode = envelope.ErrorCode,
                ErrorText = envelope.ErrorText,
                Payload = envelope.Payload is null ? default : JsonConvert.DeserializeObject<T>(envelope.Payload),
            };

            var summary = Invariant(
                $"in {envelope.ResponseTime.TotalSeconds:F3}s; backend version: '{envelope.BackendVersion}'"
            );
            if (envelope.ErrorCode != RequestErrorCode.Success)
            {
                var error = $"error code: '{envelope.ErrorCode}'; error text: '{envelope.ErrorText}'";
                Report(
                    envelope,
                    $"Response {logId} {path} - FAILED {summary}; {error}; service: '{info.ProjectType.ServiceName}'",
                    isBlocking
                );
            }
            else if (isLogged)
                Log.Info(
                    $"Response {logId} {path} - SUCCESS {summary}; payload: '{CredentialMask.Apply(envelope.Payload)}'"
                );
            return response;
        }
        finally
        {
            if (isBlocking)
                interactionBlockService.HideBlocker();
        }
    }

    public async Task<Dictionary<string, string>> GetHttpRequestHeaders(string matchId)
    {
        var token =
            await firebaseService.GetCurrentUserToken() ?? throw new InvalidOperationException(NotAuthenticated);
        return headers.ForMatch(matchId, firebaseService.GetCurrentUserId(), token).ToDictionary();
    }

    private static Task UnauthenticatedAuthHandler(HttpPost request) => Task.CompletedTask;

    private static Task<BackendResponse<T>?> NotSent<T>(string reason)
    {
        Log.Warning(reason);
        return Task.FromResult<BackendResponse<T>?>(null);
    }

    private async Task FirebaseAuth(HttpPost request)
    {
        if (await firebaseService.GetCurrentUserToken() is { } token)
            request.Headers[HttpHeaderKeys.Authorization] = $"Bearer {token}";
        else
            Log.Error(NotAuthenticated);
    }

    private bool IsLogSuppressed(AppEngineInfo info, string requestUrl) =>
        requestUrl == FrontendTrackingRequests.TrackEvent.RequestUrl
        && (info == backendSettings.MetaGameInfo || info == backendSettings.CoreGameInfo);

    private void CheckForcedVersion(BackendResponseInternal envelope)
    {
        var isForced = BuildTimeSettings.ForceBackendVersionAffinity || demoLoopRunner.Tester is not null;
        var wasAnswered = envelope.ErrorCode is not (RequestErrorCode.Failed or RequestErrorCode.ConnectionError);
        if (
            isForced
            && wasAnswered
            && affinityService.BuildTimeVersionAffinity is { } version
            && version != envelope.BackendVersion
        )
        {
            throw new InvalidOperationException(
                $"Wrong backend version (frontend has forced affinity to version: {version} "
                    + $"but it got backend of version: {envelope.BackendVersion}). "
                    + "If this happened during a GitHub pull request check, please re-run all jobs (not only the failed ones)."
            );
        }
    }

    // The status with which the server says that its disk is full.
    private const int InsufficientStorage = 507;

    private void Report(BackendResponseInternal envelope, string message, bool isBlocking)
    {
        var code = envelope.ErrorCode;
        Log.Warning(message);
        if (isBlocking && code is RequestErrorCode.Failed or RequestErrorCode.ConnectionError)
            uiSystem.Open(
                uiCatalog.ErrorReloadPopup,
                UiCanvasList.ForegroundPopups,
                new ErrorReloadPopupUiData(code, message) { IsDiskFull = envelope.ResponseCode == InsufficientStorage }
            );
        else if (isBlocking && code == RequestErrorCode.OutdatedClient)
            uiSystem.Open(uiCatalog.OutdatedClientPopup, UiCanvasList.ForegroundPopups);
    }
}
