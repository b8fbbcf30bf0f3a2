/*
 * Follows a backend call from its request headers through retries to the error code and the popup
 * the player sees. Client.Posts notes what is sent and Client.Calls what the neighbouring services
 * are told, so tests read the outcome from those two lists. Client.Intercept can answer a post in
 * place of the server, and a null from it lets the post through. The last test works on the
 * version pin directly, without a server.
 */
using System.Globalization;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Rummy.Rules;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Documents;

namespace Orindel.Frontend.Tests.Backend;

public sealed class RequestTests : BackendTestBase
{
    /// <summary>
    /// Signing in makes posts and calls of its own. Clearing them makes Posts[0] the first post of
    /// the test and keeps the expected lists exact.
    /// </summary>
    public RequestTests()
    {
        Client.LogInAsGuest();
        Client.Posts.Clear();
        Client.Calls.Clear();
    }

    [Fact]
    public void WithTheServerDownACallRetriesEveryThreeSecondsAndEndsInThePopup()
    {
        Wait(Server.StopAsync);

        Assert.Equal(RequestErrorCode.ConnectionError, Client.Login().ErrorCode);

        // Times are taken relative to the first post: nine posts, the last one 24 seconds after
        // the first.
        var start = Client.Posts[0].Time;
        Assert.Equal(
            [0, 3, 6, 9, 12, 15, 18, 21, 24],
            Client.Posts.Select(sent => (int)(sent.Time - start).TotalSeconds)
        );
        // All nine posts carry one request id, so a retry can be told from a new request.
        Assert.Single(Client.Posts.DistinctBy(sent => sent.Post.Headers[HttpHeaderKeys.RequestId]));
        Assert.Equal(["ShowBlocker", "Open", "HideBlocker"], Client.Calls.Select(call => call.Name));
        Assert.Equal(
            RequestErrorCode.ConnectionError,
            Assert.IsType<ErrorReloadPopupUiData>(Client.Calls[1].Arguments[2]).RequestErrorCode
        );
    }

    [Theory]
    [InlineData(200, "Kestrel", "{\"errorCode\":0}", RequestErrorCode.Success, null)]
    [InlineData(200, "Kestrel", "null", RequestErrorCode.Failed, "ErrorReloadPopup")]
    [InlineData(200, "Kestrel", "{\"ErrorCode\":0,\"Payload\":{}}", RequestErrorCode.Failed, "ErrorReloadPopup")]
    [InlineData(400, "Kestrel", "{\"ErrorCode\":2}", RequestErrorCode.OutdatedClient, "OutdatedClientPopup")]
    [InlineData(403, "Kestrel", "{\"ErrorCode\":4}", RequestErrorCode.PlayerBanned, null)]
    [InlineData(400, "Kestrel", "{\"ErrorCode\":9}", (RequestErrorCode)9, null)]
    [InlineData(401, "Kestrel", "{\"ErrorCode\":0}", RequestErrorCode.Failed, "ErrorReloadPopup")]
    [InlineData(404, "Kestrel", "", RequestErrorCode.Failed, "ErrorReloadPopup")]
    [InlineData(500, "Kestrel", "{\"title\":\"Oops\"}", RequestErrorCode.Failed, "ErrorReloadPopup")]
    [InlineData(500, ServerName.GoogleFrontend, "", RequestErrorCode.Success, null)] // retried
    [InlineData(503, "Kestrel", "", RequestErrorCode.Success, null)] // retried
    [InlineData(404, null, "", RequestErrorCode.Success, null)] // the pinned version is gone: retried
    public void TheFirstAnswerDecidesTheOutcome(
        int status,
        string? server,
        string body,
        RequestErrorCode code,
        string? popup
    )
    {
        // Only the first post gets the row's answer. A retried row therefore ends in Success
        // through the real server's answer to the second post, while the other rows end with the
        // first. The post is already in the list when Intercept runs, hence a count of 1.
        Client.Intercept = _ => Client.Posts.Count == 1 ? Answer(status, body, (HttpHeaderKeys.Server, server)) : null;

        Assert.Equal(code, Client.Login().ErrorCode);
        // The popup is recognised by its view definition among the arguments of the noted calls.
        // No popup gives null, and a second one would make SingleOrDefault throw.
        Assert.Equal(
            popup,
            Client.Calls.SelectMany(call => call.Arguments).OfType<UiViewDefinition>().SingleOrDefault()?.UiViewName
        );
    }

    [Fact]
    public void TheAnswersHeadersCorrectTheClockAndNameTheBackend()
    {
        var later = Server.Clock.GetUtcNow().AddHours(5).ToUnixTimeSeconds();
        Client.Intercept = _ =>
            Answer(
                200,
                "{}",
                (HttpHeaderKeys.Time, $"{later}"),
                (HttpHeaderKeys.AppVersion, "next"),
                (HttpHeaderKeys.Expiration, "2030-01-02T03:04:05Z")
            );

        Client.Login();

        var backend = Host.Resolve<IBackendService>();
        // Compared in whole seconds, as the header carries no fraction here.
        Assert.Equal(later, Timestamp.FromDateTime(DateTimeExt.UtcServer).Seconds);
        Assert.Equal(
            ("next", new DateTime(2030, 1, 2, 3, 4, 5)),
            (backend.CurrentBackendVersion, backend.BackendExpiration)
        );
        // The keys are joined in the order they were added, so this fixes their order as well as
        // their presence.
        Assert.Equal(
            "Content-Type X-App-Version X-Platform X-PlatformVersion X-Session-Id Cookie X-Request-Id Authorization X-Time",
            string.Join(' ', Client.Posts[0].Post.Headers.Keys)
        );
    }

    [Theory]
    [InlineData("1798848000.537", "2027-01-02T00:00:00.537")]
    [InlineData("1798848000", "2027-01-02T00:00:00")]
    [InlineData("-1.5", "1969-12-31T23:59:58.5")]
    [InlineData("1798848000,537", null)]
    [InlineData("1.798848e9", null)]
    [InlineData("99999999999999", null)]
    [InlineData("soon", null)]
    public void TheServersTimeIsReadInWholeOrDecimalSeconds(string header, string? time)
    {
        // Read before the login, because a header that can't be read must leave the clock where it
        // was. Refused are a decimal comma, an exponent, a word, and a number of seconds beyond
        // the year 9999; "-1.5" is accepted and lands 1.5 seconds before 1970.
        var before = DateTimeExt.UtcServer;
        Client.Intercept = _ => Answer(200, "{}", (HttpHeaderKeys.Time, header));

        Client.Login();

        Assert.Equal(time is null ? before : DateTime.Parse(time, CultureInfo.InvariantCulture), DateTimeExt.UtcServer);
    }

    [Fact]
    public void AMatchConnectionIsGivenTheSessionsHeadersOnlyWhileSignedIn()
    {
        var backend = Host.Resolve<IBackendService>();
        Client.Login();

        var headers = Host.Run(backend.GetHttpRequestHeaders("m1"));
        Assert.Equal(
            "X-App-Version X-Platform X-PlatformVersion X-Session-Id X-Match-Id User-Agent Cookie X-Request-Id Authorization",
            string.Join(' ', headers.Keys)
        );
        // The session id is the one the login was posted with, which ties the match connection to
        // the same session.
        Assert.Equal(
            (Client.Posts[0].Post.Headers[HttpHeaderKeys.SessionId], $"Android/{Client.UserId}/m1"),
            (headers[HttpHeaderKeys.SessionId], headers[HttpHeaderKeys.UserAgent])
        );
        // Each request for headers gets a fresh request id, even for the same match.
        Assert.NotEqual(
            headers[HttpHeaderKeys.RequestId],
            Host.Run(backend.GetHttpRequestHeaders("m1"))[HttpHeaderKeys.RequestId]
        );

        Client.Firebase.SignOut();
        var refusal = Assert.Throws<InvalidOperationException>(() => Host.Run(backend.GetHttpRequestHeaders("m1")));
        Assert.Equal("User not authenticated", refusal.Message);
    }

    [Fact]
    public void AnUnfilledPlaceholderFailsTheCallAndHidesTheBlocker()
    {
        // The dictionary has no entry for eventType. The exception surfaces when the task is run
        // and not here, after the blocker is shown but before anything is posted.
        var call = Host.Resolve<IBackendService>()
            .Call<EmptyPayload>(
                VivurOvAppEngineInfo.Info,
                "TrackEvent/{eventType}",
                new EmptyPayload(),
                new Dictionary<string, object>()
            );

        Assert.Throws<InvalidOperationException>(() => Host.Run(call));
        Assert.Equal(["ShowBlocker", "HideBlocker"], Client.Calls.Select(made => made.Name));
        Assert.Empty(Client.Posts);
    }

    [Fact]
    public void ALateFailureOfADroppedVersionLeavesTheNewPinAlone()
    {
        var (meta, core) = (VivurOvAppEngineInfo.Info, VivurOvAppEngineInfo.CoreGameServiceInfo);
        var affinity = new BackendVersionAffinityService("c");
        // Both contexts start under the pin "c" and read the service name from the shared
        // affinity, so a change made through one shows in the other.
        var (first, late) = (affinity.CreateContext(meta, null), affinity.CreateContext(meta, null));
        Assert.Equal(
            ["c-dot-", "c-dot-", "b-dot-coregame-dot-"],
            [first.FullServiceName, late.FullServiceName, affinity.GetFullServiceName(core, "b")]
        );

        // The 502 drops the pin "c" and leaves the name empty; the next answer pins "d".
        first.UpdateWith(Answer(502, ""));
        Assert.Equal("", first.FullServiceName);
        first.UpdateWith(Answer(200, "", (HttpHeaderKeys.AppVersion, "d")));
        // This failure belongs to a request sent under "c". It may be retried, but it must not
        // drop "d", which it says nothing about.
        late.UpdateWith(Answer(502, ""));

        Assert.Equal((true, "d-dot-"), (late.Retriable, late.FullServiceName));
    }

    /// <summary>
    /// Only 200 counts as Success here; any other status becomes a ProtocolError. A header with a
    /// null value is left out, which is how a row describes an answer without a Server header.
    /// </summary>
    private static HttpAnswer Answer(int status, string body, params (string Name, string? Value)[] headers) =>
        new(status == 200 ? HttpOutcome.Success : HttpOutcome.ProtocolError, status, body)
        {
            Headers = headers
                .Where(header => header.Value is not null)
                .ToDictionary(header => header.Name, header => header.Value!),
        };
}
