/*
 * Checks the tournaments' service from inside a running headless app, with a guest signed in and
 * the lobby reached. The main test schedules a tournament through the cheat functions, waits for
 * it to reach the client, and follows it from teasing to joined while watching the chips. Server
 * calls return tasks, which the helpers at the end wait for by letting the app run on.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Features.Missions.Tournaments.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>The tournaments' service in the running app, against its embedded server.</summary>
public sealed class TournamentsServiceTests : IDisposable
{
    private readonly HeadlessApp app;

    /// <summary>
    /// The order matters: the environment is chosen, then the guest signs in, and only in the lobby
    /// are services resolved. The 5,000 chips have to cover the entry fee.
    /// </summary>
    public TournamentsServiceTests()
    {
        app = new HeadlessApp(
            new Options { Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 20, Chips = 5_000 }
        );
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
    }

    private TournamentsService Tournaments => app.Resolve<TournamentsService>();
    private TournamentsCheatFunctions Cheats => app.Resolve<TournamentsCheatFunctions>();
    /// <summary>
    /// Summed afresh on each read, and 0 when the inventory holds no such item.
    /// </summary>
    private long Chips =>
        app.Resolve<IInventoryService>().Inventory.Where(item => item.Id == ItemConstants.SC).Sum(item => item.Amount);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATournamentThatArrivesTeasingIsAssignedAtOnceAndJoinedForOneFee()
    {
        // A copy of the ids taken before scheduling, so that the new tournament can be told from
        // those already there.
        var known = Tournaments.TournamentInfos.Keys.ToHashSet();
        var updates = 0;
        app.Resolve<IMessageBus>().Subscribe<TournamentMessages.TournamentUpdated>(_ => updates++, this);
        Await(Cheats.ScheduleTournament(TimeSpan.FromSeconds(20), TimeSpan.FromHours(2)));

        // Assigned while it still teases, not only once it starts.
        var info = Until(() =>
            Tournaments.TournamentInfos.Values.FirstOrDefault(info =>
                !known.Contains(info.TournamentId) && info.HasSegmentAssigned()
            )
        );
        Assert.Equal(Tournament.State.Teasing, info.Tournament.GetState(DateTimeExt.UtcServer));
        Assert.Contains(info, Tournaments.GetVisibleTournaments());
        // At least one update must arrive, but not a stream of them.
        Assert.InRange(updates, 1, 3);

        // Joining during the teasing must have no effect.
        Tournaments.JoinTournament(info.TournamentId);
        app.Wait(1);
        Assert.False(info.HasJoined());

        // The 30 seconds leave room for the 20 of teasing.
        app.Until(() => info.Tournament.GetState(DateTimeExt.UtcServer) == Tournament.State.Running, seconds: 30);
        var (chips, fee) = (Chips, info.GetSegmentDefinition()!.EntryCost[0].Amount);
        Tournaments.JoinTournament(info.TournamentId);
        app.Until(() => info.HasJoined());
        app.Until(() => Chips == chips - fee);
        Assert.Equal(info, Tournaments.GetJoinedTournaments().Single(joined => joined == info));

        // The second join is meant to fail, so the app is told beforehand to expect errors.
        app.ExpectsErrors = true;
        Assert.NotEqual(
            RequestErrorCode.Success,
            Answer(app.Resolve<TournamentsFunctions>().JoinTournament(info.TournamentId))
        );
        app.Wait(1);
        Assert.Equal(chips - fee, Chips);
    }

    /// <summary>
    /// Ranks count from zero, so 4 reads "5"; -1 is off a board of 100 and reads "101+". Without a
    /// ranked result the text is "-", whatever the rank.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, true, "101+")]
    [InlineData(4, 100, true, "5")]
    [InlineData(4, 100, false, "-")]
    public void RankTexts(int rank, int ranks, bool hasRanked, string text) =>
        Assert.Equal(text, Tournaments.GetRankText(rank, ranks, hasRanked));

    /// <summary>
    /// Runs the search again until it gives something other than null, and returns that find.
    /// </summary>
    private T Until<T>(Func<T?> find)
        where T : class
    {
        T? found = null;
        app.Until(
            () => (found = find()) is not null,
            what: string.Join(
                "; ",
                Tournaments.TournamentInfos.Values.Select(info =>
                    $"{info.TournamentId} {info.Tournament?.GetState(DateTimeExt.UtcServer)} {info.Progress is not null}"
                )
            )
        );
        return found!;
    }

    private RequestErrorCode? Answer(Task<BackendResponse<EmptyPayload>?> call)
    {
        // Stepping the app lets the call finish; the result is then ready without blocking.
        app.Until(() => call.IsCompleted);
        return call.GetAwaiter().GetResult()?.ErrorCode;
    }

    private void Await(Task<BackendResponse<EmptyPayload>?> call) =>
        Assert.Equal(RequestErrorCode.Success, Answer(call));
}
