using Orindel.Server.Functions;
using Orindel.Server.Hosting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Matches;

/// <summary>Keeps the matches of all games, and brings a stored one back when somebody asks for it.</summary>
internal sealed class MatchHost(Database database, IEnumerable<IGameRules> allRules, ServerOptions options)
    : IDisposable
{
    private readonly Dictionary<(Project, string), LiveMatch> live = [];
    private volatile bool isDisposed;

    public IGameRules RulesOf(GameId game) =>
        allRules.FirstOrDefault(rules => rules.Games.Contains(game))
        ?? throw new RefusedException($"This server does not host {game}.");

    /// <summary>Null for a match that is unknown, or whose journal these rules cannot replay.</summary>
    public LiveMatch? Find(Transaction store, string? matchId)
    {
        if (matchId is null)
            return null;
        if (live.TryGetValue((store.Project, matchId), out var match))
            return match;
        if (Load(store, matchId) is not { } state)
            return null;

        var project = store.Project;
        var alarm = options.Time.CreateTimer(
            _ => Run(project, matchId, (now, due) => due.Run(now)),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        return live[(project, matchId)] = new(state, alarm);
    }

    /// <summary>Works on a match in a transaction of its own. A failure ends the match for its clients.</summary>
    public void Run(Project project, string matchId, Action<Transaction, LiveMatch> work)
    {
        try
        {
            database.Run(
                project,
                store =>
                {
                    if (!isDisposed && Find(store, matchId) is { } match)
                        work(store, match);
                }
            );
        }
        catch (Exception error)
        {
            if (!isDisposed)
                GiveUp(project, matchId, error);
        }
    }

    /// <summary>Lets go of one ticket's claim on the match.</summary>
    public void CloseTicket(Transaction store, string matchId)
    {
        if (new MatchArchive(store).CloseTicket(matchId) && live.Remove((store.Project, matchId), out var match))
            match.Dispose();
    }

    public void Dispose()
    {
        isDisposed = true;
        database.Read(_ =>
        {
            foreach (var match in live.Values)
                match.Dispose();
            return true;
        });
    }

    private IReferee CreateReferee(MatchSetup setup) => options.WrapReferee(RulesOf(setup.Game).CreateReferee(setup));

    private MatchState? Load(Transaction store, string matchId)
    {
        var archive = new MatchArchive(store);
        if (archive.Find(matchId) is not { } stored)
            return null;

        try
        {
            var state = new MatchState(store.Project.Game, CreateReferee, stored);
            return archive.Journal(matchId).TrueForAll(state.Apply)
                ? state
                : throw new InvalidDataException("A stored move no longer fits.");
        }
        catch (Exception error)
        {
            SharedLog.Error($"[Server] Match {matchId} cannot be restored: {error}");
            return null;
        }
    }

    /// <summary>Forgets the match, so that its tickets are refunded.</summary>
    private void GiveUp(Project project, string matchId, Exception error)
    {
        SharedLog.Error($"[Server] Match {matchId} failed: {error}");
        database.Run(
            project,
            store =>
            {
                new MatchArchive(store).Delete(matchId);
                if (!live.Remove((project, matchId), out var match))
                    return;

                match.Dispose();
                store.AfterCommit(match.Abort);
            }
        );
    }
}
