using System.Collections.Concurrent;
using System.Diagnostics;
using Orindel.Server.Functions;
using Orindel.Server.Hosting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Matches;

/// <summary>
/// Keeps the matches of all games, and brings a stored one back when somebody asks for it. Each match works under its
/// own lock, so that matches go on side by side: the referee judges and the bots choose outside the database, which
/// each piece of work enters only to append what it added to the match's journal, together with the other matches
/// waiting to do so.
/// </summary>
internal sealed class MatchHost(Database database, IEnumerable<IGameRules> allRules, ServerOptions options)
    : IDisposable
{
    // Read by every call to every match, also inside the database's lock: it takes no lock of its own.
    private readonly ConcurrentDictionary<(Project, string), LiveMatch> live = new();
    private readonly JournalWriter journal = new(database, options.Hold);
    private volatile bool isDisposed;

    /// <summary>Where the players' moves spent their time here.</summary>
    public StepTimes StepTimes { get; } = new();

    public IGameRules RulesOf(GameId game) =>
        allRules.FirstOrDefault(rules => rules.Games.Contains(game))
        ?? throw new RefusedException($"This server does not host {game}.");

    /// <summary>
    /// The match for a transaction that reads or changes it, which holds the match until it is done. Null for a match
    /// that is unknown, or whose journal these rules cannot replay.
    /// </summary>
    public LiveMatch? Find(Transaction store, string? matchId)
    {
        if (matchId is null)
            return null;
        if ((Known(store.Project, matchId) ?? Keep(store.Project, matchId, Load(store, matchId))) is not { } match)
            return null;

        store.Hold(match.Gate);
        if (journal.Writing(store.Project, matchId) is { } writing)
            throw new ContendedLockException(writing);
        return match.IsClosed ? null : match;
    }

    /// <summary>Works on a match under its lock. A failure ends the match for its clients.</summary>
    /// <param name="isMove">A player's move, whose time in the host is counted in <see cref="StepTimes"/>.</param>
    public void Run(Project project, string matchId, Action<MatchWork, LiveMatch> work, bool isMove = false)
    {
        var called = Stopwatch.GetTimestamp();
        try
        {
            if (isDisposed || (Known(project, matchId) ?? Restore(project, matchId)) is not { } match)
                return;

            lock (match.Gate)
            {
                if (isDisposed || match.IsClosed)
                    return;

                var entered = Stopwatch.GetTimestamp();
                var done = new MatchWork(options.Time.GetUtcNow().UtcDateTime);
                work(done, match);
                if (isMove)
                {
                    var worked = Stopwatch.GetTimestamp();
                    done.WhenSent(() => StepTimes.Add(called, entered, worked, Stopwatch.GetTimestamp()));
                }
                journal.Save(project, matchId, done, error => GiveUp(project, matchId, error));
            }
        }
        catch (Exception error)
        {
            if (!isDisposed)
                GiveUp(project, matchId, error);
        }
    }

    /// <summary>
    /// A player leaves the match in the transaction that settles their ticket; the moves that follow are made after
    /// its commit, outside the database.
    /// </summary>
    public void Leave(Transaction store, LiveMatch match, Seat seat)
    {
        var work = new MatchWork(store.Now);
        match.Leave(work, seat);
        work.Save(store, match.State.Id);

        var project = store.Project;
        store.AfterCommit(() =>
        {
            work.Send();
            Run(project, match.State.Id, (next, again) => again.Run(next));
        });
    }

    /// <summary>Lets go of one ticket's claim on the match.</summary>
    public void CloseTicket(Transaction store, string matchId)
    {
        if (!new MatchArchive(store).CloseTicket(matchId))
            return;

        if (live.TryRemove((store.Project, matchId), out var match))
            match.Dispose();
    }

    public void Dispose()
    {
        Pause();
        isDisposed = true;
        foreach (var match in live.Values)
            match.Dispose();
        journal.Dispose();
        if (StepTimes.Moves > 0)
            SharedLog.Info($"[Server] {StepTimes.Describe()}");
    }

    /// <summary>Pauses the running matches of a player at which nobody else is connected.</summary>
    public void HoldMatchesOf(string playerId) =>
        Pause(match => match.SeatOf(playerId) is not null && !match.HasOthersAtTable(playerId));

    /// <summary>Journals that each running match stands still, so that its turn goes on where it was when it resumes.</summary>
    private void Pause(Func<LiveMatch, bool>? which = null)
    {
        foreach (var ((project, matchId), match) in live)
            lock (match.Gate)
            {
                if (match.IsClosed || which?.Invoke(match) == false)
                    continue;
                var work = new MatchWork(options.Time.GetUtcNow().UtcDateTime);
                match.Pause(work);
                journal.Save(
                    project,
                    matchId,
                    work,
                    error => SharedLog.Error($"[Server] Match {matchId} could not be paused: {error}")
                );
            }
    }

    private LiveMatch? Known(Project project, string matchId) => live.GetValueOrDefault((project, matchId));

    /// <summary>Two threads may bring the same match back at once; the first to be done keeps it.</summary>
    private LiveMatch? Keep(Project project, string matchId, MatchState? state)
    {
        if (state is null)
            return null;

        var alarm = options.Time.CreateTimer(
            _ => Run(project, matchId, (now, due) => due.Run(now, isAlarm: true)),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        var match = new LiveMatch(state, alarm);
        if (live.TryAdd((project, matchId), match))
            return match;

        match.Dispose();
        return Known(project, matchId);
    }

    /// <summary>Reads the stored match in a transaction of its own, and replays it outside.</summary>
    private LiveMatch? Restore(Project project, string matchId)
    {
        var (stored, journal) = database.Run(
            project,
            store =>
                new MatchArchive(store) is var archive && archive.Find(matchId) is { } found
                    ? (found, archive.Journal(matchId))
                    : (null, [])
        );
        return Keep(project, matchId, stored is null ? null : Replay(project, matchId, stored, journal));
    }

    private MatchState? Load(Transaction store, string matchId)
    {
        var archive = new MatchArchive(store);
        return archive.Find(matchId) is { } stored
            ? Replay(store.Project, matchId, stored, archive.Journal(matchId))
            : null;
    }

    private MatchState? Replay(Project project, string matchId, StoredMatch stored, List<JournalEntry> journal)
    {
        try
        {
            var state = new MatchState(project.Game, CreateReferee, stored);
            return journal.TrueForAll(state.Apply)
                ? state
                : throw new InvalidDataException("A stored move no longer fits.");
        }
        catch (Exception error)
        {
            SharedLog.Error($"[Server] Match {matchId} cannot be restored: {error}");
            return null;
        }
    }

    private IReferee CreateReferee(MatchSetup setup) => options.WrapReferee(RulesOf(setup.Game).CreateReferee(setup));

    /// <summary>Forgets the match, so that its tickets are refunded.</summary>
    private void GiveUp(Project project, string matchId, Exception error)
    {
        SharedLog.Error($"[Server] Match {matchId} failed: {error}");
        live.TryRemove((project, matchId), out var match);
        match?.Dispose();
        database.Run(project, store => new MatchArchive(store).Delete(matchId));
        match?.Abort();
    }
}
