/*
 * Builds the players the league tests start from and changes the server's data on their behalf.
 * AtLevel describes a player and InLobby brings one as far as the lobby; the extensions on
 * HeadlessApp then work on that running app. Changes go through OnServer into the store, and
 * EarnPoints and AddRivals afterwards wait until the client's league reflects them, so a test can
 * read the league straight after the call.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Leagues;
using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Leagues.Tests;

/// <summary>Players for the league's tests, and what the server does for them.</summary>
internal static class Players
{
    /// <summary>Past the first hints; past the league's own too unless it is to be shown.</summary>
    public static Veteran AtLevel(int level, bool seenLeagueOnboarding = true) =>
        new() { Level = level, Also = call => SeenHints(call, seenLeagueOnboarding) };

    public static HeadlessApp InLobby(int level = 3, bool development = false)
    {
        var app = new HeadlessApp(
            development ? new Options { Environment = EnvironmentId.Development.Reference } : null,
            AtLevel(level)
        );
        // The environment is chosen before sign-in; a test that restarts such an app has to click
        // it again.
        if (development)
            app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        return app;
    }

    /// <summary>
    /// GetLeague can return null for a league that is not kept, so call this once the app has
    /// reached the lobby.
    /// </summary>
    public static League League(this HeadlessApp app) => app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)!;

    /// <summary>League points as a match pays them, and the wait until the league shows the player ranked.</summary>
    public static void EarnPoints(this HeadlessApp app, int points)
    {
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        app.OnServer(store =>
            items.Grant(store, store.Player(app.PlayerId), [new Item(ItemConstants.LeaguePoint, points)])
        );
        // A negative rank means not ranked yet; zero already counts as a rank.
        app.Until(() => app.League().GetCurrentRank() >= 0);
    }

    public static string ParticipantPath(this HeadlessApp app) =>
        LeaguesConstants.GetParticipantInfoPath(
            app.Resolve<IFirebaseSettings>().RootDocumentPath,
            LeagueIds.Permanent,
            app.PlayerId
        );

    /// <summary>
    /// The change is made to the stored document, and nothing here waits for the client: the caller
    /// has to wait for the effect it needs.
    /// </summary>
    public static void EditParticipant(this HeadlessApp app, Action<ParticipantInfo> change) =>
        app.OnServer(store => change(store.Edit<ParticipantInfo>(app.ParticipantPath())));

    /// <summary>Fills the player's bucket with rivals of the given points, above or below the player.</summary>
    public static void AddRivals(this HeadlessApp app, params int[] points)
    {
        // The participant must already refer to a leaderboard, or this fails on null; earning
        // points first sees to that.
        var bucket = app.OnServer(store => store.Get<ParticipantInfo>(app.ParticipantPath())!.LeaderboardRef!.Path);
        app.OnServer(store =>
        {
            var board = store.Edit<FixedLeaderboard>(bucket);
            // Ids come from the position in the array, starting at rival_0, so a second call would
            // use the same ids again.
            foreach (var (index, count) in points.Index())
                board.AddEntry(
                    new()
                    {
                        UID = $"rival_{index}",
                        Name = $"Rival {index}",
                        Count = count,
                    },
                    true,
                    store.Now
                );
        });
        app.Until(() => app.League().GetLeaderboardEntries().Count >= points.Length);
    }

    /// <summary>
    /// Read from the server's inventory, so the amount does not depend on what the client has
    /// received so far.
    /// </summary>
    public static long Chips(this HeadlessApp app) =>
        app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

    private static void SeenHints(Call call, bool seenLeagueOnboarding)
    {
        List<string> seen = [SeenFirstTableOnboarding, SeenForceEnterPlayerName, SeenTableModsOnboarding];
        // Leaving the key out, and not storing false, is what marks the onboarding as unseen.
        if (seenLeagueOnboarding)
            seen.Add(SeenLeagueOnboarding);
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            seen.ToDictionary(key => key, _ => true)
        );
    }
}
