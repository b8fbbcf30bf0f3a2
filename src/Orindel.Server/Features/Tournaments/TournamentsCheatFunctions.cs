/*
 * Gives testers shortcuts around the normal course of a tournament: scheduling one, ending it,
 * filling its leaderboard, counting points and emptying the trophy collection. Each cheat changes
 * the documents that the regular functions use, inside the transaction of its call. Ids from
 * requests pass through TournamentBook.Id before they become part of a path, except when
 * scheduling, which makes a new id.
 */
using System.Globalization;
using Orindel.Server.Cheats;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Storage;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Tournaments;

/// <summary>Schedules a tournament of the design at the times asked for, teased from now unless a time is named.</summary>
internal sealed class ScheduleTournamentFunction : CheatFunction<ScheduleTournament.RequestPayload>
{
    protected override void Cheat(Call call, ScheduleTournament.RequestPayload request)
    {
        var store = call.Store;
        var definitionId = request.DefinitionId ?? "";
        if (!Designs.For(store.Project.Game).Config.Tournaments.Value.Any(cup => cup.Id == definitionId))
            throw new RefusedException($"There is no tournament design {definitionId}.");
        // Equal times are refused too, so a scheduled tournament has some length.
        if (request.EndTime <= request.StartTime)
            throw new RefusedException("A tournament ends after it starts.");

        // The word cheat keeps this id apart from the rotation's, which have only a start day
        // after the definition, and the ticks let one definition be scheduled again at another
        // moment.
        var id = $"{definitionId}_cheat_{store.Now.Ticks.ToString(CultureInfo.InvariantCulture)}";
        // PersistedViaRotation and the two buffer times are not set here, unlike for a tournament
        // from the rotation.
        store.Set(
            TournamentsConstants.GetScheduledTournamentsPath(store.Root, id),
            new Tournament
            {
                DefinitionId = definitionId,
                TrophyId = request.TrophyId ?? "",
                TeaseTime = request.TeaseTime ?? store.Now,
                StartTime = request.StartTime,
                EndTime = request.EndTime,
                LastJoinTime = request.EndTime,
                LastGameStartTime = request.EndTime,
            }
        );
    }
}

/// <summary>Ends a tournament now, for everyone in it.</summary>
internal sealed class FinishTournamentEarlyFunction : CheatFunction<FinishTournamentEarly.RequestPayload>
{
    protected override void Cheat(Call call, FinishTournamentEarly.RequestPayload request)
    {
        var (store, id) = (call.Store, TournamentBook.Id(request.TournamentId));
        var path = TournamentsConstants.GetScheduledTournamentsPath(store.Root, id);
        // Checked before the edits, so that an unknown id is refused with nothing changed.
        if (store.Get<Tournament>(path) is null)
            throw new RefusedException($"There is no tournament {id}.");
        // A second back, so that the end lies before the current time rather than exactly on it.
        var ended = store.Now.AddSeconds(-1);
        store.Edit<Tournament>(path).EndTime = ended;
        // Each participant's progress carries the end too, and the finish goes by it.
        foreach (var progress in ParticipantProgressPaths(store, id))
            store.Edit<TournamentProgress>(progress).EndTime = ended;
    }

    /// <summary>
    /// Asks the documents table for the collections that hold a document with the tournament's id,
    /// then rebuilds each document's path. A collection ending in Participants/p1/Progress and the
    /// id cup_1 give Participants/p1/Progress/cup_1.
    /// </summary>
    private static List<string> ParticipantProgressPaths(Transaction store, string tournamentId)
    {
        // instr counts from 1, so a result of 1 means that the collection starts with the given
        // path. Unlike LIKE, it reads an underscore or percent sign in the path literally.
        const string sql =
            "SELECT collection FROM documents WHERE project = $1 AND id = $2 AND instr(collection, $3) = 1";
        // The closing slash keeps out a collection whose name merely begins with the same letters.
        var participants = TournamentsConstants.GetParticipantsCollectionPath(store.Root) + "/";
        return
        [
            .. store
                .Sql.Rows(sql, row => row.GetString(0), store.Project, tournamentId, participants)
                .Where(collection => collection.EndsWith("/Progress", StringComparison.Ordinal))
                .Select(collection => $"{collection}/{tournamentId}"),
        ];
    }
}

/// <summary>Fills a tournament's leaderboard with bots' scores around the player's.</summary>
internal sealed class PopulateTournamentLeaderboardFunction
    : CheatFunction<PopulateTournamentLeaderboard.RequestPayload>
{
    private const int Bots = 20;

    protected override void Cheat(Call call, PopulateTournamentLeaderboard.RequestPayload request)
    {
        var (store, id) = (call.Store, TournamentBook.Id(request.TournamentId));
        var board = store.Edit<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, id));
        for (var bot = 0; bot < Bots; bot++)
        {
            // The uid counts from 0 and the name from 1, so bot_cup_1_0 shows as Bot 1.
            var entry = new TopLeaderboardEntry { Uid = $"bot_{id}_{bot}", Name = $"Bot {bot + 1}" };
            // The scores are rolled with the bounds 10 and 400, whatever the board already holds.
            entry.SetScore(store.Dice.Roll(10, 400), store.Now, store.Now);
            board.Entries.Add(entry);
        }
    }
}

/// <summary>
/// Counts points to a player's score on a tournament's leaderboard, the caller's unless the request names another
/// player. The leaderboard id is the tournament's.
/// </summary>
internal sealed class CountToLeaderboardFunction : CheatFunction<CountToLeaderboard.RequestPayload>
{
    protected override void Cheat(Call call, CountToLeaderboard.RequestPayload request)
    {
        var (store, id) = (call.Store, TournamentBook.Id(request.LeaderboardId));
        // The book is built from the store and a player, not from the call, because the points may
        // go to someone other than the caller.
        new TournamentBook(store, CheatPlayer.Named(call, request.Uid), id).Count(request.Score);
    }
}

/// <summary>
/// Deletes the caller's whole trophy collection: levels, points and highest ranks. Points added
/// later climb from a fresh start, so levels that were reached before pay their rewards again.
/// </summary>
internal sealed class ClearTrophyCollectionFunction : CheatFunction<ClearTrophyCollection.RequestPayload>
{
    protected override void Cheat(Call call, ClearTrophyCollection.RequestPayload request) =>
        call.Store.Delete(TrophyCollectionConstants.GetTrophyCollectionPath(call.Store.Root, call.Player.Id));
}
