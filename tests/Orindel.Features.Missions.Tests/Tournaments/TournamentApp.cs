/*
 * Sets up an app for the tournament tests and gives them short ways to schedule, change and end
 * tournaments. InLobby signs a prepared player in; the extensions then either call server
 * functions and wait for the answer, or edit the server's documents directly. Schedule and Today
 * also wait until the client has the tournament with a segment assigned. The direct edits return
 * without waiting for the client, so a test must poll for their effect itself.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Features.Missions.Tournaments.Service;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>A player in the lobby with tournaments on, and the ways into the server's tournament documents.</summary>
internal static class TournamentApp
{
    /// <summary>
    /// Preference keys set to true before the player signs in, so that onboarding and rating
    /// prompts do not cover what a test wants to click.
    /// </summary>
    private static readonly string[] SeenAtTheirLevel =
    [
        UserPrefsConstants.UserPrefsKeys.SeenClubsOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenTournamentsOnboarding,
        UserPrefsConstants.UserPrefsKeys.StartedAppRating,
    ];

    /// <summary>
    /// The caller owns the returned app and must dispose it.
    /// </summary>
    public static HeadlessApp InLobby(int level = 20, long chips = 25_000)
    {
        var app = new HeadlessApp(
            new Options { Environment = EnvironmentId.Development.Reference },
            new Veteran
            {
                Level = level,
                Chips = chips,
                Also = call =>
                {
                    // Runs against the server's store while the player is being prepared, so the
                    // client finds these preferences in place when it loads.
                    var prefs = call.Store.Edit<Dictionary<string, object>>(
                        UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)
                    );
                    // What a player of this level has seen already, so that nothing stands over the screens.
                    foreach (var seen in SeenAtTheirLevel)
                        prefs[seen] = true;
                },
            }
        );
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        return app;
    }

    public static TournamentsService Tournaments(this HeadlessApp app) => app.Resolve<TournamentsService>();

    public static long Chips(this HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.Where(item => item.Id == ItemConstants.SC).Sum(item => item.Amount);

    /// <summary>Schedules a tournament that starts after the lead time, and waits until the player has a segment.</summary>
    public static TournamentInfo Schedule(this HeadlessApp app, TimeSpan startsIn, TimeSpan length)
    {
        // Taken before the call, so the new tournament can be told from those the client already
        // had, such as the one scheduled at login.
        var known = app.Tournaments().TournamentInfos.Keys.ToHashSet();
        app.Succeeds(app.Resolve<TournamentsCheatFunctions>().ScheduleTournament(startsIn, length));
        TournamentInfo? info = null;
        // The condition also stores what it finds. A new tournament without a segment does not end
        // the wait, because the player could not yet take part in it.
        app.Until(() =>
            (
                info = app.Tournaments()
                    .TournamentInfos.Values.FirstOrDefault(found =>
                        !known.Contains(found.TournamentId) && found.HasSegmentAssigned()
                    )
            )
                is not null
        );
        return info!;
    }

    /// <summary>The tournament that the login scheduled for today, which runs all day.</summary>
    public static TournamentInfo Today(this HeadlessApp app)
    {
        TournamentInfo? info = null;
        app.Until(() =>
            (info = app.Tournaments().GetRunningTournaments().FirstOrDefault(found => found.HasSegmentAssigned()))
                is not null
        );
        return info!;
    }

    public static void Succeeds<T>(this HeadlessApp app, Task<BackendResponse<T>?> call)
        where T : class
    {
        // The call makes progress only while the app is stepped, so it is polled and not blocked
        // on. A null response fails the assertion below, as an error code would.
        app.Until(() => call.IsCompleted);
        Assert.Equal(RequestErrorCode.Success, call.GetAwaiter().GetResult()?.ErrorCode);
    }

    /// <summary>Changes the player's progress in a tournament on the server, as a played game would.</summary>
    public static void EditProgress(this HeadlessApp app, string tournamentId, Action<TournamentProgress> change) =>
        app.OnServer(store =>
            change(
                store.Edit<TournamentProgress>(
                    TournamentsConstants.GetParticipantProgressPath(store.Root, app.PlayerId, tournamentId)
                )
            )
        );

    /// <summary>Puts scores on a tournament's leaderboard, the player's own under their id.</summary>
    public static void PostScores(this HeadlessApp app, string tournamentId, params (string Uid, int Score)[] scores) =>
        app.OnServer(store =>
        {
            // Entries are added to whatever the board already holds, so posting the same player
            // twice leaves two rows.
            var board = store.Edit<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, tournamentId));
            board.MaxEntries = 50;
            foreach (var (uid, score) in scores)
            {
                // The word "me" stands for the signed-in player: the row gets their real id, but
                // its name stays "me". Other words serve as both id and name, which lets a test
                // find the row by "rival".
                var entry = new TopLeaderboardEntry
                {
                    Uid = uid == "me" ? app.PlayerId : uid,
                    Name = uid,
                    ExtraInfo = new() { ["GameCount"] = "1" },
                };
                entry.SetScore(score, store.Now, store.Now);
                board.Entries.Add(entry);
            }
        });

    /// <summary>Ends a tournament for everyone, the player's progress with it.</summary>
    public static void End(this HeadlessApp app, string tournamentId) =>
        app.OnServer(store =>
        {
            // One second in the past by the server's clock, so the tournament counts as over at
            // once whatever length it was scheduled with.
            var ended = store.Now.AddSeconds(-1);
            // The end is kept in two documents, the shared schedule and the player's own progress.
            // Both get the same time, so that they agree that the tournament is over.
            store.Edit<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(store.Root, tournamentId)).EndTime =
                ended;
            store
                .Edit<TournamentProgress>(
                    TournamentsConstants.GetParticipantProgressPath(store.Root, app.PlayerId, tournamentId)
                )
                .EndTime = ended;
        });
}
