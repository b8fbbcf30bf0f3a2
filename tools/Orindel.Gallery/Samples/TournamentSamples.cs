/*
 * Brings the app's tournament screens and popups into view, with a played cup where one is needed.
 * Today waits for a running cup, Play joins it and writes one game and a leaderboard into the
 * server's store, and Open then shows the screen. Ended starts the same way but moves the end time
 * into the past, so that the end popup comes up. Server edits take time to reach the client, so
 * polling waits stand between the steps.
 */
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Active;
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.Gallery.Samples;

/// <summary>Tournaments: the screen's pages around the day's cup, and its popups.</summary>
public sealed class TournamentSamples : ISampleSet
{
    // Past the unlock popup, which has a sample of its own, and at the cup's level.
    private static readonly Veteran AtTournaments = new()
    {
        Level = 20,
        Also = call =>
            call.Store.Edit<Dictionary<string, object>>(
                UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)
            )[UserPrefsConstants.UserPrefsKeys.SeenTournamentsOnboarding] = true,
    };
    private static readonly GameId[] Shown = [GameId.VivurOv];

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("TournamentScreen_Join", app => Open(app, joined: false))
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("TournamentScreen_Active", app => Open(app, joined: true))
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample(
                "TournamentScreen_Leaderboard",
                app =>
                {
                    Open(app, joined: true);
                    app.Click(app.Find<TournamentScreenPresenter>().LeaderboardButton);
                    app.Wait(1);
                }
            )
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample(
                "TournamentScreen_Rewards",
                app =>
                {
                    Open(app, joined: true);
                    app.Click(app.Find<TournamentScreenPresenter>().RewardsButton);
                    app.Wait(1);
                }
            )
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample(
                "TournamentRestartPopup",
                app =>
                {
                    Open(app, joined: true);
                    // The restart button sits on the active page, which is why the cup has to be
                    // joined before this step.
                    app.Click(app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy).RestartButton);
                    app.Until(() => app.IsOpen("TournamentRestartPopup"));
                    app.Wait(1);
                }
            )
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("TournamentEndPopup", Ended)
            {
                Player = AtTournaments,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("TournamentInfoPopup", app => app.Open(views => views.TournamentInfoPopup)) { Games = Shown },
            new AppSample(
                "TournamentsUnlockOnboardingPopup",
                app => app.Open(views => views.TournamentsUnlockOnboardingPopup, new TournamentsInfoPopupUiData())
            )
            {
                Games = Shown,
            },
        ];

    /// <summary>The day's cup on the screen; joined, with a won game and its rivals on the leaderboard.</summary>
    private static void Open(HeadlessApp app, bool joined)
    {
        var cup = Today(app);
        // The game is booked before the screen opens, so the screen starts out with the cup
        // already joined.
        if (joined)
            Play(app, cup, score: 240);
        app.Resolve<ITournamentsService>().OpenTournamentScreen(openedAfterFinishedGame: false, "Gallery");
        // A cup that isn't joined skips this lookup of the active page.
        if (joined)
            app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
        app.Wait(1.5);
    }

    private static void Ended(HeadlessApp app)
    {
        var cup = Today(app);
        Play(app, cup, score: 240);
        app.OnServer(store =>
        {
            // One instant is taken and written to both the tournament and the player's progress,
            // so the two end times agree, one second before the server's present.
            var ended = store.Now.AddSeconds(-1);
            var root = store.Root;
            store.Edit<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(root, cup.TournamentId)).EndTime =
                ended;
            store
                .Edit<TournamentProgress>(
                    TournamentsConstants.GetParticipantProgressPath(root, app.PlayerId, cup.TournamentId)
                )
                .EndTime = ended;
        });
        // Nothing here opens the popup; the app does so itself once it sees the ended cup, and
        // this poll waits for that.
        app.Until(() => app.IsOpen("TournamentEndPopup"));
        app.Wait(3);
    }

    private static TournamentInfo Today(HeadlessApp app)
    {
        var tournaments = app.Resolve<ITournamentsService>();
        TournamentInfo? cup = null;
        // The condition also stores what it finds, so when the wait ends cup holds the match from
        // the last poll. A running cup with no segment assigned is passed over, and the wait goes
        // on.
        app.Until(() =>
            (cup = tournaments.GetRunningTournaments().FirstOrDefault(found => found.HasSegmentAssigned())) is not null
        );
        return cup!;
    }

    /// <summary>Joins and books a won game, with rivals around the player's score.</summary>
    private static void Play(HeadlessApp app, TournamentInfo cup, int score)
    {
        var join = app.Resolve<TournamentsFunctions>().JoinTournament(cup.TournamentId);
        // The join runs as a call of its own, and the store is edited only after it has completed.
        app.Until(() => join.IsCompleted);
        var root = app.Resolve<IFirebaseSettings>().RootDocumentPath;
        string[] rivals = ["Jonas", "Amélie", "Kofi", "Ingrid", "Mateo", "Sanne", "Yuki", "Pavel"];
        app.OnServer(store =>
        {
            var progress = store.Edit<TournamentProgress>(
                TournamentsConstants.GetParticipantProgressPath(root, app.PlayerId, cup.TournamentId)
            );
            progress.GameProgresses.Add(
                new()
                {
                    GameId = "gallery",
                    Rank = 0,
                    Score = score,
                }
            );
            var board = store.Edit<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(root, cup.TournamentId));
            // The board is given as many entries as the cup has rewarded places.
            board.MaxEntries = cup.Definition.GetMaxRewardPlace();
            // Scores fall by 45 per rival: 420, 375, 330, 285, 240, 195, 150, 105. With the player
            // at 240, four rivals stand above, the fifth ties and three are below.
            foreach (var (index, name) in rivals.Index())
                board.Entries.Add(Entry($"rival_{index}", name, 420 - index * 45, store.Now));
            // The player is appended last whatever the score, so the list itself isn't in score
            // order.
            board.Entries.Add(Entry(app.PlayerId, "Marlene", score, store.Now));
        });
        // The wait ends when the client's own cup shows exactly one game. While Progress is null
        // the comparison is false and polling goes on; the player must therefore have no game
        // booked in this cup beforehand.
        app.Until(() => cup.Progress?.GameProgresses.Count == 1);
    }

    private static TopLeaderboardEntry Entry(string uid, string name, int score, DateTime now)
    {
        var entry = new TopLeaderboardEntry
        {
            Uid = uid,
            Name = name,
            Avatar = "Avatar_Female_2",
            ExtraInfo = new() { ["GameCount"] = "1" },
        };
        entry.SetScore(score, now, now);
        return entry;
    }
}
