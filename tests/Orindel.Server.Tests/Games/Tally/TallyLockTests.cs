/*
 * Runs tally matches on a test server whose referee is wrapped, to show where thinking takes place
 * and what one match's work holds up. Watched asks the database, at every Judge and ChooseAction,
 * whether its lock is held here, and the first test reads those notes after a whole match. The
 * second test parks one match's work between two events, then drives another match and a resolve
 * while it stands still. Both the tests and Watched reach the server through the field that
 * InitializeAsync fills.
 */
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Storage;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.Tests.Games.Tally.TallyGame;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>Matches go on side by side: each works under its own lock, and enters the database only to write.</summary>
public sealed class TallyLockTests : IAsyncLifetime
{
    /// <summary>
    /// Bounds the waits in real time, so a deadlock fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Read and written only under a lock on the list itself, since the referee may be called from
    /// other threads than the test's.
    /// </summary>
    private readonly List<bool> thoughtInsideTheDatabase = [];
    private TestServer server = null!;

    /// <summary>
    /// Watched is given the test rather than the server, because the field is still null while
    /// StartAsync runs; it is read only once the referee is called.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 1, WrapReferee = real => new Watched(real, this) }
        );

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task BotsChooseAndRefereesJudgeOutsideTheDatabase()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: "tally");
        await anna.SitDown("Tally_2");
        await anna.WaitUntil(anna.IsToAct);
        await anna.Play(Go);
        await anna.WaitUntil(anna.IsToPlay);
        await anna.Play(HighestNumber);
        await anna.WaitUntil(() => anna.View()!.Phase == TallyPhase.Over);
        Assert.Equal(TicketResolveType.Reward, (await anna.Resolve()).ResolveType);

        lock (thoughtInsideTheDatabase)
        {
            // An empty list would pass the next check without proving anything.
            Assert.NotEmpty(thoughtInsideTheDatabase);
            Assert.DoesNotContain(true, thoughtInsideTheDatabase);
        }
    }

    [Fact]
    public async Task OneMatchsSlowWorkHoldsUpNeitherOtherMatchesNorTheDatabase()
    {
        var (anna, ben) = (
            await WirePlayer.Seasoned(server, ruleset: "tally"),
            await WirePlayer.Seasoned(server, ruleset: "tally")
        );
        foreach (var player in new[] { anna, ben })
        {
            await player.Buy("Tally_2");
            await server.AdvanceAsync(TimeSpan.FromSeconds(2));
        }
        // The rest relies on these being two matches: with one id, the second Run would wait for
        // the first until Patience runs out.
        var (slow, other) = (anna.Ticket!.Assignment!.MatchId!, ben.Ticket!.Assignment!.MatchId!);
        var host = server.Service<MatchHost>();
        var database = server.Service<Database>();

        using var inside = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var working = Task.Run(() =>
            host.Run(
                server.Project,
                slow,
                (_, _) =>
                {
                    // Set from within the match's work, so the test goes on only once that match
                    // is truly occupied.
                    inside.Set();
                    release.Wait(Patience);
                }
            )
        );
        Assert.True(inside.Wait(Patience));

        // The other match deals, and its journal is written, while the slow one is still at work.
        await Task.Run(() =>
                host.Run(server.Project, other, (work, match) => match.Ready(work, match.SeatOf(ben.Account.Id)!, -1))
            )
            .WaitAsync(Patience);
        Assert.True(SpinWait.SpinUntil(() => JournalLength(other) > 0, Patience));
        Assert.Equal(TicketResolveType.GameStillRunning, (await ben.Resolve()).ResolveType);

        // A function that needs the slow match waits for it outside the database, which serves others meanwhile.
        var contended = database.ContendedLocks;
        // Not awaited here, because it cannot finish before the slow match is released.
        var resolving = anna.Resolve();
        // A count above the earlier reading shows that the resolve has met a held lock. The
        // journal query that follows must still be answered, and its zero shows that the slow
        // match has written nothing.
        Assert.True(SpinWait.SpinUntil(() => database.ContendedLocks > contended, Patience));
        Assert.Equal(0, JournalLength(slow));
        Assert.False(resolving.IsCompleted);

        release.Set();
        await working.WaitAsync(Patience);
        Assert.Equal(TicketResolveType.GameStillRunning, (await resolving.WaitAsync(Patience)).ResolveType);
    }

    private int JournalLength(string matchId) =>
        server.Run(store => store.Sql.Value<int>("SELECT count(*) FROM match_journal WHERE match_id = $1", matchId));

    /// <summary>Notes whether the referee was asked to think inside the database's lock.</summary>
    private sealed class Watched(IReferee real, TallyLockTests test) : RefereeDecorator(real)
    {
        public override Ruling Judge(Move move)
        {
            Note();
            return base.Judge(move);
        }

        public override IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
        {
            Note();
            return base.ChooseAction(seat, mover);
        }

        private void Note()
        {
            // Asked during the referee's own call, before the list's lock is taken, so the note
            // describes the moment of thinking.
            var isInside = test.server.Service<Database>().IsHeldHere;
            lock (test.thoughtInsideTheDatabase)
                test.thoughtInsideTheDatabase.Add(isInside);
        }
    }
}
