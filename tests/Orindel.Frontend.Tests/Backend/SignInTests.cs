/*
 * Covers who the player is and how the session's credentials are kept, using the real server and
 * the client's own stored files. RestartClient stands for closing and reopening the app: what
 * survives it must have been saved, and giving it another device name makes it a different device.
 * Token tests sign in with SignInGuestAsync alone, then move the clock, intercept posts or delete
 * sessions to reach each state.
 */
using System.Collections.Concurrent;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Platform.Cloud;
using Orindel.Platform.Cloud.Auth;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Tests.Backend;

public sealed class SignInTests : BackendTestBase
{
    [Fact]
    public void AGuestIsTheSamePlayerAfterBothRestartAndAfterSigningOut()
    {
        var player = Client.LogInAsGuest().UserId;
        Assert.False(Client.Firebase.GetCurrentUser()!.IsAnonymous);

        Wait(Server.RestartAsync);
        RestartClient();
        Assert.Equal((player, RequestErrorCode.Success), (Client.UserId, Client.Login().ErrorCode));

        Client.Firebase.SignOut();
        RestartClient();
        // Signed out, the client has no user to log in with after the restart, so Login gives null
        // until the guest signs in again.
        Assert.Null(Client.Login());
        Assert.Equal(player, Client.LogInAsGuest().UserId);

        RestartClient("another device");
        Assert.NotEqual(player, Client.LogInAsGuest().UserId);
    }

    [Fact]
    public void TwoNamedAppsKeepTheirOwnUsersAcrossARestart()
    {
        var player = Client.LogInAsGuest().UserId;
        // Builds the app anew with the same options and name, so the second call finds only what
        // the first one saved under "second".
        CloudApp Second() => Host.Resolve<CloudApp.Factory>()(Host.Resolve<IFirebaseSettings>().AppOptions, "second");

        string other;
        using (var second = Second())
        {
            other = Host.Run(second.Auth.SignInAnonymouslyAsync()).UserId;
            Assert.Equal(player, Client.UserId);
        }
        RestartClient();
        using (var second = Second())
        {
            Assert.NotEqual(player, other);
            Assert.Equal((player, other), (Client.UserId, second.Auth.CurrentUser?.UserId));
            // Signing out of one app must leave the user of the other in place.
            second.Auth.SignOut();
        }
        Assert.Equal(player, Client.UserId);
    }

    [Fact]
    public void CredentialsAreInNoLogAndInFilesOnlyTheirOwnerCanRead()
    {
        // Lines come from the client and the server, which may write from different threads.
        var lines = new ConcurrentQueue<string>();
        void OnClientLine(LogEntry entry) => lines.Enqueue(entry.ToString());
        void OnServerLine(SharedLogLevel level, string line) => lines.Enqueue(line);
        Log.Written += OnClientLine;
        SharedLog.Written += OnServerLine;
        Client.LogInAsGuest();
        Host.Run(Client.Functions.GetLinkedAccountInfo(Host.Run(Client.Firebase.GetCurrentUserToken())!));
        Client.Firebase.RequestPushToken();
        Log.Written -= OnClientLine;
        SharedLog.Written -= OnServerLine;

        // The masked token proves that the sign-in was logged at all; without it the next check
        // would pass on an empty log.
        Assert.Contains(lines, line => line.Contains("\"GuestToken\":\"***\""));
        Assert.DoesNotMatch("eyJ|[0-9a-fA-F]{32}", string.Join('\n', lines));
        foreach (var file in Directory.GetFiles(Client.SecretsFolder).Concat(Directory.GetFiles(Server.Folder)))
        {
            // Windows has no Unix file modes, and reading one there throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void TheTokenIsSharedAndKeptUntilTwoMinutesBeforeItExpires()
    {
        Host.Run(Client.Firebase.SignInGuestAsync());
        Assert.True(Client.Firebase.GetCurrentUser()!.IsAnonymous);

        var tokens = Host.Run(
            Task.WhenAll(Client.Firebase.GetCurrentUserToken(), Client.Firebase.GetCurrentUserToken())
        );
        // Together the two skips cross the limit: at 57 minutes the token is still the old one, at
        // 58.1 it is renewed, as fits a token of one hour.
        Host.Skip(TimeSpan.FromMinutes(57));
        Assert.Equal([tokens[0], tokens[0]], [tokens[1], Host.Run(Client.Firebase.GetCurrentUserToken())]);
        // Two simultaneous requests and a later one cost a single refresh post.
        Assert.Single(Client.Posts, sent => sent.Post.Uri.AbsolutePath.EndsWith("RefreshSession"));

        Host.Skip(TimeSpan.FromMinutes(1.1));
        Assert.NotEqual(tokens[0], Host.Run(Client.Firebase.GetCurrentUserToken()));
    }

    [Fact]
    public void AFailedRefreshIsTriedFourTimesAndNotKept()
    {
        Host.Run(Client.Firebase.SignInGuestAsync());
        Client.Posts.Clear();
        Client.Intercept = _ => new(HttpOutcome.ConnectionError);
        Assert.Throws<CloudAuthException>(() => Host.Run(Client.Firebase.GetCurrentUserToken()));
        // All four posts come from the one request for a token, which throws only after the last
        // has failed.
        Assert.Equal(4, Client.Posts.Count);

        // Posts reach the server again. A kept failure would be thrown once more here instead of a
        // token being fetched.
        Client.Intercept = _ => null;
        Assert.NotNull(Host.Run(Client.Firebase.GetCurrentUserToken()));
    }

    [Fact]
    public void ASignOutDuringARefreshGivesNoToken()
    {
        Host.Run(Client.Firebase.SignInGuestAsync());
        // The refresh is started but not awaited, so the sign-out falls in the middle of it.
        var token = Client.Firebase.GetCurrentUserToken();
        Client.Firebase.SignOut();

        Assert.Null(Host.Run(token));
    }

    [Fact]
    public void ASessionThatTheServerDoesNotKnowSignsTheUserOut()
    {
        Client.LogInAsGuest();
        // The client still holds its saved session, which the server can no longer match. Asking
        // for a token is what brings this to light and signs the user out.
        Server.Run(store => store.Sql.Execute("DELETE FROM sessions"));
        RestartClient();

        Assert.Null(Host.Run(Client.Firebase.GetCurrentUserToken()));
        Assert.False(Client.Firebase.IsAuthenticated());
    }
}
