/*
 * Sends HTTP requests to a running test server and checks the answers together with what they
 * leave in its store. xUnit builds a new instance for each test case, so InitializeAsync gives
 * each its own server and player, and a clock moved or a disk filled in one case does not carry
 * over. Requests go through TestPlayer, by Post where the status or raw body matters and by Call
 * or Succeed where the result does, while server.Run works on the store directly. Several tests
 * end with a plain login, to show that the server still answers after a refusal.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Newtonsoft.Json;
using Orindel.Platform.Network;
using Orindel.Server.Functions;
using Orindel.Server.Hosting;
using Orindel.Server.Identity;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;

namespace Orindel.Server.Tests.Functions;

public sealed class FunctionTests : IAsyncLifetime
{
    private TestServer server = null!;
    private TestPlayer player = null!;

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(GameId.Lorvix);
        player = await server.NewPlayerAsync();
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task LoginMakesThePlayersDocumentsOnceAndSendsTypedConfiguration()
    {
        var login = await Login();

        Assert.StartsWith("Guest_", player.PublicProfile.PlayerName);
        Assert.Matches(@"^Avatar_(Female|Male)_([1-9]|1[0-6])\z", player.PublicProfile.Avatar);
        // The counter stands at 2 because NewPlayerAsync has already logged in once. A single
        // voucher after two logins shows that the second login granted nothing again.
        Assert.Equal(
            (2, 1, 0),
            (
                player.PublicProfile.LoginCounter,
                player.Amount(ItemConstants.WelcomeGiftVoucher),
                player.Amount(ItemConstants.SC)
            )
        );
        Assert.Equal(true, login.Config![TallyDesign.Flag]);
        Assert.IsType<double>(login.Config["fp_TableSuggestionLevel"]);
    }

    [Theory]
    [InlineData(null, "Guest_")]
    [InlineData("English", "Guest_")]
    [InlineData("German", "Gast_")]
    [InlineData("French", "Invité_")]
    public async Task AGuestIsNamedInTheLanguageOfTheirDevice(string? language, string prefix)
    {
        // The account is made straight in the store, since a player from NewPlayerAsync has had
        // their first login before a device language could be sent.
        var guest = new TestPlayer(server, server.Run(store => new Accounts(store).Create()));
        await guest.Succeed<Login.ResponsePayload>(new Login.RequestPayload { DeviceLanguage = language });

        Assert.Matches($"^{prefix}[0-9]{{4}}\\z", guest.PublicProfile.PlayerName);
    }

    [Fact]
    public async Task ARequestSentTwiceActsOnceEvenAcrossARestart()
    {
        // Both posts carry the same last argument, "one", which makes the second a repeat of the
        // first rather than a new login.
        var first = await player.Post("Login", "{}", player.Token, "one");
        await server.RestartAsync();
        var second = await player.Post("Login", "{}", player.Token, "one");

        Assert.Equal(first.Body, second.Body);
        // One login from NewPlayerAsync and one from the first post make 2; had the repeat run
        // again, it would be 3.
        Assert.Equal(2, player.PublicProfile.LoginCounter);
        Assert.Equal(server.Clock.GetUtcNow(), LocalServer.LastStoredTime(server.Folder));
        Assert.Equal(
            (Settings.BuildBackendVersion, ServerName.Kestrel, null),
            (second.Header("X-App-Version"), second.Header("Server"), second.Header("X-Time"))
        );
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("forged")]
    [InlineData("unsigned")]
    [InlineData("expired")]
    [InlineData("another game's")]
    [InlineData("guest")]
    public async Task ABadTokenIsRefused(string kind)
    {
        var tokens = server.Service<Authenticator>();
        var (own, other) = (player.Token.Split('.'), (await server.NewPlayerAsync()).Token.Split('.'));
        // Each kind breaks one thing: the forged token puts another player's middle part between
        // this player's own first and last parts, so the signature no longer fits. The other
        // game's token tests something only while the first playable game is not the one this
        // server runs. "missing" falls through to null.
        var token = kind switch
        {
            "garbage" => "a.b.c",
            "forged" => $"{own[0]}.{other[1]}.{own[2]}",
            "unsigned" => $"eyJhbGciOiJub25lIn0.{own[1]}.",
            "expired" => player.Token,
            "another game's" => tokens.Issue(server.Project with { Game = GameIds.Playable[0] }, player.Id),
            "guest" => tokens.Issue(server.Project, player.Id, TokenKind.Guest),
            _ => null,
        };
        // The token was read above, before the clock moves, so it is at least a full Lifetime old
        // when posted. Reaching the limit is already enough to be refused.
        if (kind == "expired")
            server.Clock.Advance(Authenticator.Lifetime);

        Assert.Equal(401, (await player.Post("Login", "{}", token)).Status);
        await Login();
    }

    [Theory]
    [InlineData("NoSuchFunction", "{}", 404, RequestErrorCode.Failed)]
    [InlineData("../nope-prod/Login", "{}", 404, RequestErrorCode.Failed)]
    [InlineData("Login", "", 400, RequestErrorCode.InvalidData)]
    [InlineData("Login", "null", 400, RequestErrorCode.InvalidData)]
    [InlineData("Login", "{\"TestPlayer\":", 400, RequestErrorCode.InvalidData)]
    [InlineData("Login", "{\"TestPlayer\":\"perhaps\"}", 400, RequestErrorCode.InvalidData)]
    [InlineData("Login", "oversized", 413, RequestErrorCode.InvalidData)]
    [InlineData("GetGuestToken", "{\"DeviceId\":\"a\",\"Checksum\":\"b\"}", 400, RequestErrorCode.InvalidData)]
    public async Task ABadRequestIsRefusedAndTheServerCarriesOn(
        string path,
        string body,
        int status,
        RequestErrorCode code
    )
    {
        // An attribute takes only constants, so the word stands in the data for a body built here.
        // The text alone is MaxBodyBytes long and the JSON around it adds 18 bytes, which puts the
        // body just over the limit.
        if (body == "oversized")
            body = $"{{\"DeviceModel\":\"{new string('x', FunctionEndpoint.MaxBodyBytes)}\"}}";

        var answer = await player.Post(path, body, player.Token);

        // Even a refusal must carry the usual envelope with a code and a text, whether the path,
        // the JSON or the size was at fault.
        var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(answer.Body)!;
        Assert.Equal((status, code), (answer.Status, envelope.ErrorCode));
        Assert.NotEmpty(envelope.ErrorText!);
        await Login();
    }

    [Fact]
    public async Task AnOldClientIsToldToUpdate()
    {
        // The shared server accepts the test client's version, so this test starts a second one
        // with a higher minimum. No account is made there: the answer must be about the version,
        // not about the player.
        await using var strict = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { MinimumAppVersion = new(2, 0) }
        );
        Assert.Equal(
            RequestErrorCode.OutdatedClient,
            await new TestPlayer(strict, "anyone").Call(new Login.RequestPayload())
        );
    }

    [Fact]
    public async Task ABannedPlayerLearnsItAtLoginAndCanDoNothingElse()
    {
        server.Run(store => new Accounts(store).SetBanned(player.Id, true));

        // Login still succeeds for a banned player, because its payload is what carries the ban to
        // the client; the deletion stands for the other functions.
        Assert.True((await Login()).Banned);
        Assert.Equal(RequestErrorCode.PlayerBanned, await player.Call(new DeleteAccount.RequestPayload()));
    }

    [Fact]
    public async Task ADeletedAccountCanBeRestoredForThirtyDays()
    {
        await player.Call(new DeleteAccount.RequestPayload());
        // Exactly 30 days is still within the time for restoring, so the limit is inclusive.
        server.Clock.Advance(TimeSpan.FromDays(30));
        Assert.NotNull((await Login()).UserDeletedDate);
        Assert.Equal(RequestErrorCode.Success, await player.Call(new RestoreDeletedAccount.RequestPayload()));
        Assert.Null((await Login()).UserDeletedDate);

        await player.Call(new DeleteAccount.RequestPayload());
        // The restore cleared the first deletion date, so these 31 days count from the second
        // deletion alone.
        server.Clock.Advance(TimeSpan.FromDays(31));
        Assert.True((await Login()).UserDeletedLongerThanRestoreTimeout);
        Assert.Equal(RequestErrorCode.PlayerDeleted, await player.Call(new RestoreDeletedAccount.RequestPayload()));
        Assert.False(server.Run(store => store.Player(player.Id).Exists));
    }

    [Fact]
    public async Task AFullDiskIsNamedAndLosesNothing()
    {
        var logins = player.PublicProfile.LoginCounter;
        // Capping the database at its present number of pages stops the file from growing, which
        // SQLite reports as a full disk without the real one being touched.
        server.Run(store =>
            store.Sql.Value<long>($"PRAGMA max_page_count = {store.Sql.Value<long>("PRAGMA page_count")}")
        );

        // Each answer is kept for a retry, so the file soon needs a page that it may not have.
        var body = JsonConvert.SerializeObject(new Login.RequestPayload(), BackendJson.Payloads);
        HttpAnswer answer;
        // Only answers with status 200 are counted; the first other one ends the loop and is
        // examined below.
        while ((answer = await player.Post("Login", body, player.Token)).Status == 200)
            logins++;

        var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(answer.Body)!;
        Assert.Equal((507, RequestErrorCode.Failed), (answer.Status, envelope.ErrorCode));
        Assert.Contains("The disk is full", envelope.ErrorText);
        // The failed login must not have raised the counter: its transaction is undone as a whole.
        Assert.Equal(logins, player.PublicProfile.LoginCounter);
        // Lifting the cap lets the last login write again, on the same server and without a
        // restart.
        server.Run(store => store.Sql.Value<long>("PRAGMA max_page_count = 1073741823"));
        await Login();
    }

    [Fact]
    public void AFailedTransactionLeavesNothingBehind()
    {
        var followedUp = false;
        Assert.Throws<RefusedException>(() =>
            server.Run(store =>
            {
                // Three kinds of effect come before the throw: an item, a document and a callback
                // that waits for the commit. None of them may outlast it.
                store.Player(player.Id).Inventory.GrantItem(new(ItemConstants.SC, 5));
                store.Set($"{store.Root}/Timer/{player.Id}", new Item());
                store.AfterCommit(() => followedUp = true);
                throw new RefusedException("No.");
            })
        );

        Assert.Equal(0, player.Amount(ItemConstants.SC));
        Assert.False(followedUp || server.Run(store => store.Exists($"{store.Root}/Timer/{player.Id}")));
    }

    [Fact]
    public async Task AClientThatVanishesHalfwayThroughItsRequestIsNoFault()
    {
        // The log may be written from the server's own threads while the test runs, hence a
        // concurrent queue.
        var errors = new ConcurrentQueue<string>();
        SharedLog.Written += Note;
        try
        {
            for (var tries = 0; tries < 10; tries++)
                await SendHalfAndReset();
            // Settling comes before the handler is removed, so that an error logged late is still
            // noted.
            await server.SettleAsync();
        }
        finally
        {
            SharedLog.Written -= Note;
        }

        Assert.DoesNotContain(errors, error => error.Contains(nameof(ConnectionResetException)));
        // Only the login of NewPlayerAsync counts; none of the ten half requests may have run as
        // one.
        Assert.Equal(1, player.PublicProfile.LoginCounter);

        void Note(SharedLogLevel level, string line)
        {
            if (level == SharedLogLevel.Error)
                errors.Enqueue(line);
        }
    }

    // The body is promised in full, but the connection is reset after its first bytes.
    private async Task SendHalfAndReset()
    {
        var address = server.AddressOf("Login");
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(address.Host, address.Port);
        // The blank line ends the headers, and a single brace follows where 1000 bytes were
        // announced, so the server is left waiting for the other 999.
        var request =
            $"POST {address.AbsolutePath} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + $"{HttpHeaderKeys.Authorization}: Bearer {player.Token}\r\n{HttpHeaderKeys.AppVersion}: 1.0.0\r\n"
            + "Content-Type: application/json\r\nContent-Length: 1000\r\n\r\n{";
        await socket.SendAsync(Encoding.ASCII.GetBytes(request));
        // The pause lets the server start reading the body, so that the reset strikes in the
        // middle of the request.
        await Task.Delay(50);
        // Lingering for zero seconds makes Close reset the connection instead of ending it in the
        // orderly way.
        socket.LingerState = new LingerOption(true, 0);
        socket.Close();
        await Task.Delay(50);
    }

    private Task<Login.ResponsePayload> Login() => player.Succeed<Login.ResponsePayload>(new Login.RequestPayload());
}
