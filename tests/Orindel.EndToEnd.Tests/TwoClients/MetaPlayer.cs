/*
 * Plays one player's app in a child process and steers it with lines of text. The test's half
 * sends an order and waits for its answer; the child's half, Obey, keeps a headless app running,
 * hands each line it reads to Carry and prints one line back. Carry works through the app's
 * services, cheats and screens, and mostly waits until the client itself shows the result. All
 * orders act on one app and its account, so they build on each other: arrive comes before those
 * that need the lobby, and a club or tournament is joined before its lists are asked for.
 */
using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Engine.Controls;
using Orindel.Engine.Input;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Input;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.EndToEnd.Tests.TwoClients;

/// <summary>
/// An app in a process of its own, on a server that runs alone, that takes orders about the meta features a line at
/// a time: the developer's cheats put its account where a test wants it, and its features' services answer what the
/// player sees.
/// </summary>
internal sealed class MetaPlayer(string folder, Uri backend, GameId game) : IDisposable
{
    /// <summary>
    /// Stands before each answer, failures included, so a failed order reaches the test as "Done:
    /// Failed: ...". Answer waits for this mark and then looks for the second one.
    /// </summary>
    private const string Done = "Done: ";
    private const string Failed = "Failed: ";
    /// <summary>
    /// The Unicode line separator, which line readers don't take for a line's end. It carries a
    /// stack trace across as one line, and Answer turns it back into line breaks.
    /// </summary>
    private const string NewLine = "\u2028";

    /// <summary>
    /// The arguments cross to the child as text, in the order in which Obey takes them.
    /// </summary>
    private readonly OtherProcess process = OtherProcess.Playing(nameof(MetaPlayer), folder, $"{backend}", $"{game}");

    /// <summary>
    /// Doesn't wait, so two players can be told before either is heard, as TwoRummyPlayers.AskBoth
    /// does. Each order needs one Answer before the next, or later answers would be matched to the
    /// wrong orders.
    /// </summary>
    public void Tell(string order) => process.Tell(order);

    /// <exception cref="InvalidOperationException">The order failed; the player goes on taking orders.</exception>
    public string Answer() =>
        process.Expect(Done) is var answer && answer.StartsWith(Failed, StringComparison.Ordinal)
            ? throw new InvalidOperationException(
                answer[Failed.Length..].Replace(NewLine, "\n", StringComparison.Ordinal)
            )
            : answer;

    /// <summary>
    /// One whole round trip: it blocks until the order is carried out, and an order that failed in
    /// the child throws here, in the test.
    /// </summary>
    public string Ask(string order)
    {
        Tell(order);
        return Answer();
    }

    /// <summary>Kills the process.</summary>
    public void Dispose() => process.Dispose();

    /// <summary>
    /// The child's side of the conversation. It lasts until the input ends: ReadLine then gives
    /// null, the loop stops and the app is disposed.
    /// </summary>
    public static void Obey(string folder, Uri backend, GameId game)
    {
        using var app = new HeadlessApp(
            new Options
            {
                DataFolder = folder,
                Backend = backend,
                Game = game,
                Environment = TwoRummyPlayers.Development,
            }
        );
        RemotePlayer.KeepRealTime(app.Host, mayLag: () => true);
        // nameof gives the text "Development", by which the button is found. The environment is
        // picked before any order is read, because arrive goes on from there to the lobby.
        app.Click(nameof(EnvironmentId.Development));
        // ReadLine blocks its thread, so it runs on a pool thread while the host waits for it.
        while (app.Host.Run(Task.Run(Console.ReadLine), seconds: 600) is { } order)
        {
            string answer;
            try
            {
                // Words are parted by single spaces, so no argument may hold one: "club-shows
                // Bert" becomes the order and one name. Whatever throws in here, a failed
                // assertion too, becomes the answer, and the loop goes on to the next order.
                answer = Carry(order.Split(' '), app);
            }
            catch (Exception error)
            {
                // One line, so that the test reads all of it.
                answer = Failed + $"{error}".Replace("\n", NewLine, StringComparison.Ordinal);
            }
            Console.WriteLine(Done + answer);
        }
    }

    /// <summary>
    /// Chooses by the first word and the exact number of words, so a known order with an argument
    /// missing ends in the default case. Orders with nothing to tell return an empty text, which
    /// still goes out as an answer.
    /// </summary>
    private static string Carry(string[] order, HeadlessApp app)
    {
        // The cases share one scope: clubs, messageId, tournaments, stickers and events are
        // declared in the first case that uses them and only assigned in later ones.
        switch (order)
        {
            case ["arrive"]:
                app.ReachLobby();
                return app.PlayerId;

            case ["grant", var item, var amount]:
                // Returns once the server has accepted the grant, which doesn't mean that a client
                // shows it yet. A test follows up with an order that waits, such as bucket-lists.
                Cheat(app, new AddRewards.RequestPayload { ItemsToAdd = [new(item, long.Parse(amount, Invariant))] });
                return "";

            // The player league: the own bucket, once it lists a player with these points.
            case ["bucket-lists", var uid, var points]:
                var league = app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)!;
                // The points are the player's whole sum, compared as text and exactly: after
                // grants of 50 and 20 the order must ask for 70.
                app.Until(
                    () =>
                        league.GetLeaderboardEntries().Exists(entry => entry.UID == uid && $"{entry.Count}" == points),
                    what: $"{uid} with {points} points in the bucket"
                );
                // The leaderboard's path names the bucket, so two players with equal answers share
                // one.
                return league.ParticipantInfo!.LeaderboardRef!.Path;

            case ["club-auto"]:
                var clubs = app.Resolve<IClubsService>();
                Assert.True(app.Host.Run(clubs.AutoJoinClub()));
                // The service's yes and the client's own club are checked apart, since the next
                // line reads the club from the client's state.
                app.Until(() => clubs.GetMyClubInstance() is not null, what: "the club joined");
                return clubs.GetMyClubInstance()!.ClubInfo.ClubId;

            case ["club-join", var clubId]:
                clubs = app.Resolve<IClubsService>();
                var club = app.Host.Run(clubs.GetClubInstanceByClubId(clubId))!;
                Assert.True(app.Host.Run(clubs.JoinClub(club, "Search")));
                // Waits for this very club. Until the client has one, the id is null and the
                // comparison is false.
                app.Until(() => clubs.GetMyClubInstance()?.ClubInfo.ClubId == clubId, what: "the club joined");
                return clubId;

            case ["club-lists", var uid]:
                clubs = app.Resolve<IClubsService>();
                // Comparing with true makes a club that isn't there yet count as not listing the
                // member. The answer is the asking player's own status, not that of uid.
                app.Until(() => clubs.GetMyClubInstance()?.Members.ContainsKey(uid) == true, what: $"{uid} a member");
                return $"{clubs.GetMembership().Status}";

            // The club's feed: a message of the player's own, and another member's reaction to it.
            case ["feed-post"]:
                clubs = app.Resolve<IClubsService>();
                // Taken before the cheat runs, so that the new message is told by its higher id:
                // if the newest was 5, the wait ends at 6 or above.
                var last = Newest(clubs);
                Cheat(
                    app,
                    new ClubsAddActivityFeedMessage.RequestPayload { MessageKey = $"{ClubMessageType.CheatMessage}" }
                );
                app.Until(() => Newest(clubs) > last, what: "the message in the feed");
                return $"{Newest(clubs)}";

            case ["feed-react", var id]:
                clubs = app.Resolve<IClubsService>();
                var messageId = long.Parse(id, Invariant);
                // The message comes from another player, so this client may not have it in its
                // feed yet.
                app.Until(() => clubs.GetMyActivityFeed().Exists(message => message.MessageId == messageId));
                return $"{app.Host.Run(clubs.AddActivityFeedReaction(messageId))}";

            case ["feed-reacted", var id, var uid]:
                clubs = app.Resolve<IClubsService>();
                messageId = long.Parse(id, Invariant);
                app.Until(
                    () =>
                        clubs
                            .GetMyActivityFeed()
                            .Exists(message => message.MessageId == messageId && message.UserIdsReacted.Contains(uid)),
                    what: $"{uid}'s reaction"
                );
                return "";

            // The club's screen from the lobby's bottom bar, which lands on the members: the row of that player in view.
            case ["club-shows", var name]:
                app.Click("Button_Clubs");
                var members = app.Find<UiPresenter>(screen =>
                        screen is { Node.Name: "ClubsMainScreen", IsVisible: true }
                    )
                    .Node.FindDeep("Members");
                // The search stays below the members' node, so the same name elsewhere on the
                // screen doesn't count.
                SeeRow(app, members!, name);
                BackToLobby(app);
                return "";

            // The tournament's screen from the bottom bar, and its leaderboard: the row of that player in view.
            case ["cup-shows", var name]:
                app.Click("Button_Tournaments");
                app.Click(app.Find<TournamentScreenPresenter>(screen => screen.IsVisible).LeaderboardButton);
                var page = app.Find<TournamentLeaderboardPresenter>(found => found.Node.ActiveInHierarchy);
                SeeRow(app, page.Node, name);
                BackToLobby(app);
                return "";

            // A tournament that starts now; the other player finds it on the schedule that all read.
            case ["cup-schedule"]:
                Run(
                    app,
                    app.Resolve<TournamentsCheatFunctions>().ScheduleTournament(TimeSpan.Zero, TimeSpan.FromHours(1))
                );
                // The empty id asks for a tournament made by a cheat. The answer is the id that
                // the other player passes to cup-find.
                return CupScheduled(app, "");

            case ["cup-find", var id]:
                return CupScheduled(app, id);

            case ["cup-join", var id]:
                var tournaments = app.Resolve<ITournamentsService>();
                tournaments.JoinTournament(id);
                // The join is judged by what the service then says of the tournament, not by
                // anything the call returns.
                app.Until(() => tournaments.GetTournament(id)?.HasJoined() == true, what: "the tournament joined");
                return "";

            case ["cup-count", var id, var points]:
                // The tournament's id also names its leaderboard. Scores add up: 40 and then 50
                // show as 90 on the board.
                Cheat(
                    app,
                    new CountToLeaderboard.RequestPayload { LeaderboardId = id, Score = int.Parse(points, Invariant) }
                );
                return "";

            // The leaderboard, once it shows a player with this score: the players on it from the top, and the own rank.
            case ["cup-board", var id, var uid, var score]:
                tournaments = app.Resolve<ITournamentsService>();
                // Each look forces a refresh, as the other player's score comes from another
                // process. The first is free of waiting; up to 60 more follow half a second apart,
                // about 30 seconds, before the order fails.
                var board = app.Host.Run(tournaments.GetLeaderboard(id, forceRefresh: true));
                for (
                    var look = 0;
                    !board.Entries.Exists(entry => entry.Uid == uid && $"{entry.Score}" == score);
                    look++
                )
                {
                    Assert.True(look < 60, $"{uid} never scored {score}.");
                    app.Wait(0.5);
                    board = app.Host.Run(tournaments.GetLeaderboard(id, forceRefresh: true));
                }
                // Bots are left out, so a test can compare the order of the real players alone.
                // The rank after the space comes from the service and isn't a position in this
                // shortened list.
                var players = board
                    .GetOrderedEntries()
                    .Where(entry => !entry.Uid.StartsWith("bot", StringComparison.Ordinal));
                return $"{string.Join(',', players.Select(entry => entry.Uid))} {tournaments.GetCurrentRank(id)}";

            // The current album: how many stickers each chapter holds.
            case ["album"]:
                var stickers = app.Resolve<IStickerCollectionService>();
                // Album reads the season's progress without a null check, so it has to be there
                // first.
                app.Until(() => stickers.GetCurrentSeasonProgress() is not null, what: "the sticker season");
                return Album(stickers);

            case ["album-fill"]:
                stickers = app.Resolve<IStickerCollectionService>();
                // The filling is noticed by a change in this text, so each fill must alter a count
                // or the wait runs out.
                var before = Album(stickers);
                Run(app, app.Resolve<CheatFunctions>().FillChapterInCurrentAlbum(0));
                app.Until(() => Album(stickers) != before, what: "a chapter filled");
                return Album(stickers);

            // A community event that every player's cheat joins, with its child.
            case ["community"]:
                var events = app.Resolve<IEventFeatureClientService>();
                Cheat(
                    app,
                    new EventFeatureStartEvent.RequestPayload { EventType = EventFeatureConstants.CommunityEvent }
                );
                // Refreshes after the cheat so that the client learns of the event. Both players
                // answer with the event's instance id, and equal ids mean that they share it.
                app.Host.Run(events.Refresh());
                app.Until(events.IsCommunityEventRunning, what: "the community event");
                return events.GetEventFeatureProgress().CommunityEventCurrentSeasonProgresses[0].EventInstanceId!;

            case ["community-total", var least]:
                events = app.Resolve<IEventFeatureClientService>();
                var total = 0L;
                // Asks for at least this total, since others add to it too: an order for 500 may
                // answer 501. There are at most 60 looks, with half a second before each but the
                // first; a least of 0 answers 0 without looking.
                for (var look = 0; total < long.Parse(least, Invariant); look++)
                {
                    Assert.True(look < 60, $"The community total stays at {total}.");
                    if (look > 0)
                        app.Wait(0.5);
                    // CommunityTotal only reads the progress that the service holds, so this call
                    // has to come before each reading.
                    app.Host.Run(events.CheckReachedCommunityMilestones());
                    total = CommunityTotal(events);
                }
                return $"{total}";

            default:
                throw new ArgumentException($"Unknown order '{string.Join(' ', order)}'.");
        }
    }

    /// <summary>
    /// Numbers cross between the processes as text, so both sides read them independently of the
    /// machine's culture.
    /// </summary>
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private static void Cheat(HeadlessApp app, IBackendRequestPayload cheat) =>
        Run(app, app.Resolve<CheatFunctions>().Run(cheat));

    private static void Run<T>(HeadlessApp app, Task<BackendResponse<T>?> call)
        where T : IBackendResponsePayload
    {
        // A missing response fails the check just as an error code does. A refused cheat thus
        // fails its order at once, instead of leaving a later wait to run out.
        var response = app.Host.Run(call);
        Assert.True(
            response is { ErrorCode: RequestErrorCode.Success },
            $"The server refused: {response?.ErrorCode} {response?.ErrorText}"
        );
    }

    /// <returns>The id of the running tournament, one that a cheat scheduled unless it is named.</returns>
    private static string CupScheduled(HeadlessApp app, string id)
    {
        var tournaments = app.Resolve<ITournamentsService>();
        TournamentInfo? found = null;
        // Found is set anew at each look, and the wait ends only when that tournament also has its
        // segment. After it, found is therefore not null.
        app.Until(
            () =>
                (
                    found = tournaments
                        .GetRunningTournaments()
                        .Find(cup =>
                            id.Length > 0
                                ? cup.TournamentId == id
                                : cup.TournamentId.Contains("_cheat_", StringComparison.Ordinal)
                        )
                )
                    is { } cup
                && cup.HasSegmentAssigned(),
            what: "the tournament on the schedule"
        );
        return found!.TournamentId;
    }

    /// <summary>Waits until a row below the node names the player where nothing covers it, scrolling its list row by row as a player would.</summary>
    private static void SeeRow(HeadlessApp app, Node within, string name)
    {
        // Lives outside the condition so that each look scrolls one row further. The remainder
        // starts over after the last row: with three rows it goes 0, 1, 2, 0.
        var row = 0;
        app.Until(
            () =>
            {
                // Read afresh at each look, because scrolling can change which labels the list
                // holds.
                var labels = within.GetAllInChildren<Label>().Where(label => label.PlainText == name).ToList();
                if (labels.Exists(label => InView(label.Node, within)))
                    return true;
                // A list without rows is only waited for; the check for more than 0 also keeps the
                // remainder from dividing by zero.
                if (within.GetInChildren<RecyclingList>() is { Source.RowCount: > 0 and var rows } list)
                    list.ScrollToRow(row++ % rows);
                app.Wait(0.2);
                return false;
            },
            what: $"{name}'s row in view among {string.Join(", ", within.GetAllInChildren<Label>().Select(label => label.PlainText))}"
        );
    }

    /// <summary>Whether the text's middle shows: what is in front there is the text, or the row that holds it.</summary>
    private static bool InView(Node text, Node within) =>
        text.ActiveInHierarchy
        && text.Stage.RaycastUi(text.ScreenRect.Center) is [var front, ..]
        && (front == text || text.IsUnder(front) || front.IsUnder(text))
        && front.IsUnder(within);

    /// <summary>
    /// The orders that open a screen end with this, so that the next one finds the bottom bar free
    /// to click. One Escape has to do, also from the leaderboard; the wait covers the closing.
    /// </summary>
    private static void BackToLobby(HeadlessApp app)
    {
        app.Host.Press(Key.Escape);
        app.Until(() => app.IsLobbyUsable && !app.InFrontOfLobby.Any(), what: "the lobby again");
    }

    /// <summary>
    /// An empty feed gives 0, where Max alone would throw, so the first message also counts as
    /// newer.
    /// </summary>
    private static long Newest(IClubsService clubs) =>
        clubs.GetMyActivityFeed().Select(message => message.MessageId).DefaultIfEmpty(0).Max();

    /// <summary>
    /// One "held/total" pair for each chapter, such as "9/9,2/9". Being plain text, it can be
    /// compared between two moments or two players.
    /// </summary>
    private static string Album(IStickerCollectionService stickers) =>
        string.Join(
            ',',
            stickers
                .GetCurrentSeasonProgress()!
                .CurrentAlbumProgress.ChapterProgress.Select(chapter =>
                    $"{chapter.StickerIds.Count}/{chapter.TotalStickers}"
                )
        );

    /// <summary>What all players have collected, as the community's milestones and the points past the last one show it.</summary>
    private static long CommunityTotal(IEventFeatureClientService events)
    {
        var community = events.GetEventFeatureProgress().CommunityEventCurrentSeasonProgresses[0];
        var rank = community.MilestoneRewardRank;
        // Rank 1 means that no milestone is reached yet, so the list is read from rank 2 on, at
        // index 0. With totals of 1000 and 2500, rank 3 and 40 points give 2500 + 40 = 2540.
        var reached =
            rank.Rank < 2
                ? 0
                : (long)community.EventFeatureMilestoneRewards[rank.Rank - 2].MilestoneRequirementMultiplierTotal;
        return reached + rank.Points;
    }
}
