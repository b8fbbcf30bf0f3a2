using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Server.Features.Events;
using Orindel.Server.GameDesign;
using Orindel.Server.Players.Items;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.Seasons;

/// <summary>One kind of season: what gives its end something to pay, the cheat that ends it, and what it pays.</summary>
/// <param name="cheats">The developer console's cheats that end the season, run at the table one right after the other.</param>
internal abstract class SeasonEnd(string name, params string[] cheats)
{
    public static IEnumerable<Func<SeasonEnd>> All =>
        [() => new LeagueSeasonEnd(), () => new StickerSeasonEnd(), () => new TournamentEnd(), () => new EventEnd()];

    public string Name => name;
    public IReadOnlyList<string> Cheats => cheats;

    /// <summary>Whether the end pays in the lobby after the match, rather than as it comes.</summary>
    public virtual bool PaysInTheLobby => true;

    /// <summary>Gives the season something to pay at its end.</summary>
    public abstract void Prepare(HeadlessApp app);

    /// <summary>The server has ended the season.</summary>
    public abstract bool HasEnded(HeadlessApp app);

    /// <summary>What the player holds of what the season's end pays, as the server has it.</summary>
    public abstract long Balance(HeadlessApp app);

    /// <summary>What the ended season still owes the player; nothing once it has paid.</summary>
    public abstract long Owed(HeadlessApp app);

    /// <summary>Opens the developer console, runs the cheats one right after the other, and closes the console.</summary>
    public static void RunCheats(HeadlessApp app, params IEnumerable<string> cheats)
    {
        app.Host.Press(Key.F1);
        foreach (var cheat in cheats)
            app.Click(cheat);
        app.Wait(1);
        app.Host.Press(Key.F1);
    }

    protected static void Succeeds<T>(HeadlessApp app, Task<BackendResponse<T>?> call)
        where T : class
    {
        app.Until(() => call.IsCompleted);
        Assert.Equal(RequestErrorCode.Success, call.GetAwaiter().GetResult()?.ErrorCode);
    }

    protected static long Chips(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        return app.OnServer(store => store.Player(playerId).Inventory.GetAmount(ItemConstants.SC));
    }

    public override string ToString() => name;
}

/// <summary>The player league's season: its result waits for the lobby, and pays the chips of the player's rank.</summary>
internal sealed class LeagueSeasonEnd() : SeasonEnd("league", "JumpToNextSeason")
{
    private const int Points = 5_000;

    /// <summary>League points as a match pays them, until the league shows the player ranked.</summary>
    public override void Prepare(HeadlessApp app)
    {
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        var playerId = app.PlayerId;
        app.OnServer(store =>
            items.Grant(store, store.Player(playerId), [new Item(ItemConstants.LeaguePoint, Points)])
        );
        app.Until(
            () => app.Resolve<ILeaguesService>().GetLeague(LeagueIds.Permanent)?.GetCurrentRank() >= 0,
            what: "the player's rank in the league"
        );
    }

    public override bool HasEnded(HeadlessApp app) => Results(app).Count > 0;

    public override long Balance(HeadlessApp app) => Chips(app);

    public override long Owed(HeadlessApp app) =>
        Results(app).SelectMany(result => result.Rewards).GetAmount(ItemConstants.SC);

    private static List<SeasonResult> Results(HeadlessApp app)
    {
        var path = LeaguesConstants.GetParticipantInfoPath(
            app.Resolve<IFirebaseSettings>().RootDocumentPath,
            LeagueIds.Permanent,
            app.PlayerId
        );
        return app.OnServer(store => store.Get<ParticipantInfo>(path)?.PendingSeasonResults ?? []);
    }
}

/// <summary>
/// An album's season: the client finishes it as soon as it has ended, archives its album once, and keeps its unused
/// jokers for the next season, neither lost nor doubled. Jokers tell, as no match drops them and no season starts with
/// them, unlike packs.
/// </summary>
internal sealed class StickerSeasonEnd() : SeasonEnd("stickers", "ForceFinishCurrentStickerSeason")
{
    private const int Jokers = 3;

    public override bool PaysInTheLobby => false;
    private static readonly string Joker = ItemConstants.GetCollectionsJokerId(3);
    private int? album;
    private long held;

    public override void Prepare(HeadlessApp app)
    {
        RunCheats(app, "ForceStartStickerSeason");
        app.Until(() => Progress(app)?.CurrentSeasonProgress is not null, what: "a sticker season");
        var path = Path(app);
        album = app.OnServer(store =>
        {
            var season = store.Edit<StickerCollectionProgress>(path).CurrentSeasonProgress!;
            season.Inventory.GrantItem(new Item(Joker, Jokers));
            return season.AlbumId;
        });
        held = Balance(app);
    }

    public override bool HasEnded(HeadlessApp app) => Archived(app) > 0;

    /// <summary>The jokers that the player holds, in the inventory and in the season that holds them.</summary>
    public override long Balance(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        var path = Path(app);
        return app.OnServer(store =>
            store
                .Player(playerId)
                .Inventory.Concat(store.Get<StickerCollectionProgress>(path)?.CurrentSeasonProgress?.Inventory ?? [])
                .Where(item => item.Id == Joker)
                .Sum(item => item.Amount)
        );
    }

    /// <summary>
    /// The season pays as it ends, during the match: it owes nothing after, its album is archived once, and the jokers it
    /// held are all still there, once.
    /// </summary>
    public override long Owed(HeadlessApp app)
    {
        Assert.Equal(1, Archived(app));
        Assert.Equal(held, Balance(app));
        return 0;
    }

    private int Archived(HeadlessApp app) => Progress(app)?.OldAlbumProgress.Count(old => old.SubAlbumId == album) ?? 0;

    private static StickerCollectionProgress? Progress(HeadlessApp app)
    {
        var path = Path(app);
        return app.OnServer(store => store.Get<StickerCollectionProgress>(path));
    }

    private static string Path(HeadlessApp app) =>
        StickerCollectionConstants.GetStickerCollectionProgressPath(
            app.Resolve<IFirebaseSettings>().RootDocumentPath,
            app.PlayerId
        );
}

/// <summary>
/// A tournament that the player leads: its end is claimed through the result popup in the lobby, and pays the first
/// place's chips. The player has played none of its games, so no trophy level adds chips of its own.
/// </summary>
internal sealed class TournamentEnd() : SeasonEnd("tournament", "FinishTournamentEarly")
{
    private string tournamentId = "";
    private long prize;

    public override void Prepare(HeadlessApp app)
    {
        var tournaments = app.Resolve<ITournamentsService>();
        var known = tournaments.TournamentInfos.Keys.ToHashSet();
        Succeeds(
            app,
            app.Resolve<TournamentsCheatFunctions>().ScheduleTournament(TimeSpan.Zero, TimeSpan.FromHours(1))
        );
        TournamentInfo? info = null;
        app.Until(
            () =>
                (
                    info = tournaments.TournamentInfos.Values.FirstOrDefault(found =>
                        !known.Contains(found.TournamentId) && found.HasSegmentAssigned()
                    )
                )
                    is not null,
            what: "a tournament with a segment for the player"
        );
        tournamentId = info!.TournamentId;
        Succeeds(app, app.Resolve<TournamentsFunctions>().JoinTournament(tournamentId));
        app.Until(() => info.HasJoined(), what: "the player in the tournament");

        var playerId = app.PlayerId;
        prize = app.OnServer(store =>
        {
            var board = store.Edit<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, tournamentId));
            var entry = new TopLeaderboardEntry { Uid = playerId, Name = "me" };
            entry.SetScore(100, store.Now, store.Now);
            board.Entries.Add(entry);
            var progress = store.Get<TournamentProgress>(ProgressPath(store.Root, playerId))!;
            var cup = Designs
                .For(store.Project.Game)
                .Config.Tournaments.Value.Single(cup => cup.Id == progress.DefinitionId);
            return cup.GetScaledRewardForRank(0, progress.AssignedSegment).GetAmount(ItemConstants.SC);
        });
    }

    public override bool HasEnded(HeadlessApp app) =>
        app.OnServer(store =>
            store.Get<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(store.Root, tournamentId))?.EndTime
            <= store.Now
        );

    public override long Balance(HeadlessApp app) => Chips(app);

    /// <summary>The prize while the player's part in the tournament stands; a claim ends that part.</summary>
    public override long Owed(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        return app.OnServer(store => store.Get<TournamentProgress>(ProgressPath(store.Root, playerId))) is null
            ? 0
            : prize;
    }

    private string ProgressPath(string root, string playerId) =>
        TournamentsConstants.GetParticipantProgressPath(root, playerId, tournamentId);
}

/// <summary>
/// A single-home event with a milestone reached and not collected: its end leaves the milestone's chips to the
/// lobby, which pays them once it has shown them.
/// </summary>
internal sealed class EventEnd() : SeasonEnd("event", "EventFeatureFinishEvent")
{
    private string instanceId = "";

    public override void Prepare(HeadlessApp app)
    {
        RunCheats(app, $"EventFeatureStart_{EventFeatureConstants.SingleHomeEvent}");
        app.Until(() => Running(app) is not null, what: "a single-home event");
        instanceId = Running(app)!.EventInstanceId!;
        RunCheats(app, "EventFeatureReachNextMilestone");
        app.Until(() => Running(app)?.PendingMilestoneRewards.Count > 0, what: "a milestone to collect");
    }

    public override bool HasEnded(HeadlessApp app) => Ended(app) is not null;

    public override long Balance(HeadlessApp app) => Chips(app);

    public override long Owed(HeadlessApp app) =>
        Ended(app) is { BaseEventSeasonProgress: { } run } ended
            ? ended
                .UncollectedEventRewards.Select(pending =>
                    run.EventFeatureMilestoneRewards[EventMilestones.Milestone(pending) - 1]
                )
                .SelectMany(milestone => milestone.MilestoneAdditionalRewardItems)
                .Where(item => item.Id == ItemConstants.SC)
                .Sum(item => item.Amount)
            : 0;

    private SingleHomeEventSeasonProgress? Running(HeadlessApp app) =>
        Progress(app)
            ?.SingleHomeEventCurrentSeasonProgresses.LastOrDefault(run =>
                instanceId == "" || run.EventInstanceId == instanceId
            );

    private EventFeatureSeasonHistory? Ended(HeadlessApp app) =>
        Progress(app)
            ?.EventFeatureSeasonHistory.FirstOrDefault(ended =>
                ended.EventFeatureSeasonProgress?.EventInstanceId == instanceId
            );

    private static EventFeatureProgress? Progress(HeadlessApp app)
    {
        var playerId = app.PlayerId;
        return app.OnServer(store =>
            store.Get<EventFeatureProgress>(EventFeatureConstants.GetEventsProgressPath(store.Root, playerId))
        );
    }
}
