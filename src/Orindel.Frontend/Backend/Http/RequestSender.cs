using System.Globalization;
using System.Text;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Documents;

namespace Orindel.Frontend.Backend.Http;

/// <summary>The attempts of one call: retries within its budget, and the envelope of the last one.</summary>
public sealed class RequestSender(
    IFirebaseSettings firebaseSettings,
    IBackendVersionAffinityService affinityService,
    ClientHeaders clientHeaders,
    IHttpTransport transport,
    TimeProvider clock
)
{
    private static readonly TimeSpan DefaultBudget = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan MinimumRetryTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BackoffTime = TimeSpan.FromSeconds(3);

    public async Task<BackendResponseInternal> SendPostRequest(
        AppEngineInfo info,
        string urlRequest,
        string json,
        CustomAuthHandler customAuth,
        TimeSpan timeout,
        string? backendVersion
    )
    {
        var budget = timeout > TimeSpan.Zero ? timeout : DefaultBudget;
        var remainingTime = budget;
        var started = clock.GetTimestamp();
        var bodyRaw = Encoding.UTF8.GetBytes(json);
        var requestId = Guid.NewGuid().ToString();
        var affinityContext = affinityService.CreateContext(info, backendVersion);
        while (true)
        {
            var request = new HttpPost(AddressOf(affinityContext, urlRequest), bodyRaw);
            foreach (var (name, value) in clientHeaders.ForRequest(requestId))
                request.Headers[name] = value;
            await customAuth(request);

            var answer = await Attempt(request, remainingTime);
            affinityContext.UpdateWith(answer);
            remainingTime = budget - clock.GetElapsedTime(started);
            if (
                !(IsRetriable(answer) || affinityContext.Retriable)
                || remainingTime - BackoffTime <= MinimumRetryTimeout
            )
            {
                var envelope = ToEnvelope(answer, request.Uri);
                envelope.ResponseTime = clock.GetElapsedTime(started);
                return envelope;
            }

            await Task.Delay(BackoffTime, clock);
        }
    }

    private static bool IsRetriable(HttpAnswer answer) =>
        answer.Outcome == HttpOutcome.ConnectionError
        || (answer.Status, answer.Header(HttpHeaderKeys.Server))
            is
                (502 or 503 or 504, _)
                or
                (500, ServerName.GoogleFrontend);

    private static BackendResponseInternal ToEnvelope(HttpAnswer answer, Uri uri) =>
        answer switch
        {
            { Status: 401 } => Failure($"Unauthorized {uri}", answer.Status),
            { Status: 404 } => Failure($"Not found {uri}", answer.Status),
            { Outcome: HttpOutcome.ConnectionError } => Failure(
                $"{answer.Outcome} {answer.Error} {uri}",
                0,
                RequestErrorCode.ConnectionError
            ),
            { Outcome: HttpOutcome.DataProcessingError } => Failure($"{answer.Outcome} {answer.Error} {uri}", 0),
            _ when answer.ReadEnvelope() is { } envelope => WithHeaders(envelope, answer),
            _ => Failure($"Parsing {answer.Status} error {uri}", answer.Status),
        };

    private static BackendResponseInternal Failure(
        string text,
        int status,
        RequestErrorCode code = RequestErrorCode.Failed
    ) =>
        new()
        {
            ErrorCode = code,
            ErrorText = text,
            ResponseCode = status,
        };

    private static BackendResponseInternal WithHeaders(BackendResponseInternal envelope, HttpAnswer answer)
    {
        envelope.BackendVersion = answer.Header(HttpHeaderKeys.AppVersion);
        envelope.ResponseCode = answer.Status;
        if (answer.Header(HttpHeaderKeys.Expiration) is { } text)
            envelope.Expiration = DateTime.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal,
                out var time
            )
                ? time
                : null;
        return envelope;
    }

    private Uri AddressOf(AffinityContext affinity, string urlRequest) =>
        new(
            firebaseSettings
                .AppEngineRouteTemplate.Draft()
                .Populate(Resources.RouteServiceName, affinity.FullServiceName)
                .Populate(Resources.RouteUrlRequest, urlRequest)
                .Create()
        );

    private async Task<HttpAnswer> Attempt(HttpPost request, TimeSpan remainingTime)
    {
        request.Timeout = TimeSpan.FromSeconds(Math.Max(1, (long)remainingTime.TotalSeconds));
        request.Headers[HttpHeaderKeys.Time] = Timestamp
            .FromDateTime(DateTimeExt.UtcServer)
            .Seconds.ToString(CultureInfo.InvariantCulture);

        var sent = clock.GetTimestamp();
        var answer = await transport.SendAsync(request);
        if (ServerTimeHeader.Parse(answer.Header(HttpHeaderKeys.Time)) is { } serverTime)
            DateTimeExt.SetUtcServer(serverTime, clock.GetElapsedTime(sent));
        return answer;
    }
}
