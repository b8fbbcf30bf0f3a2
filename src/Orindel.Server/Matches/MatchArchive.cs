using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Storage;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches;

/// <summary>The stored matches: how each began, and its journal.</summary>
internal sealed class MatchArchive(Transaction store)
{
    private enum Kind
    {
        Proceeded,
        Moved,
        MovedStale,
        StatusChanged,
    }

    public void Add(Match record, ulong seed) =>
        store.Sql.Execute(
            "INSERT INTO matches VALUES ($1, $2, $3, $4, $5)",
            record.Id,
            store.Project,
            (long)seed,
            JsonConvert.SerializeObject(record, CoreGameConstants.JsonSerializerSettings),
            record.HumanIds.Count
        );

    public (Match Record, ulong Seed)? Find(string matchId)
    {
        const string sql = "SELECT record, seed FROM matches WHERE id = $1 AND project = $2";
        return
            store.Sql.Rows(sql, row => (Json: row.GetString(0), Seed: (ulong)row.GetInt64(1)), matchId, store.Project)
                is [var found]
            ? (JsonConvert.DeserializeObject<Match>(found.Json, CoreGameConstants.JsonSerializerSettings)!, found.Seed)
            : null;
    }

    public void Append(string matchId, JournalEntry entry)
    {
        (Kind Kind, int Seat, int Detail, byte[]? Action) row = entry switch
        {
            JournalEntry.Moved { Move: var move } => (
                move.IsStale ? Kind.MovedStale : Kind.Moved,
                move.Seat,
                (int)move.Mover,
                move.Action
            ),
            JournalEntry.StatusChanged change => (Kind.StatusChanged, change.Seat, (int)change.Status, null),
            _ => (Kind.Proceeded, 0, 0, null),
        };
        store.Sql.Execute(
            "INSERT INTO match_journal VALUES (NULL, $1, $2, $3, $4, $5, $6)",
            matchId,
            entry.Time,
            (int)row.Kind,
            row.Seat,
            row.Detail,
            row.Action
        );
    }

    public List<JournalEntry> Journal(string matchId) =>
        store.Sql.Rows(
            "SELECT time, kind, seat, detail, action FROM match_journal WHERE match_id = $1 ORDER BY number",
            Read,
            matchId
        );

    /// <summary>Notes that one of the match's tickets is resolved, and deletes the match with the last one.</summary>
    /// <returns>Whether the match is gone.</returns>
    public bool CloseTicket(string matchId)
    {
        store.Sql.Execute("UPDATE matches SET open_tickets = open_tickets - 1 WHERE id = $1", matchId);
        if (store.Sql.Value<int>("SELECT open_tickets FROM matches WHERE id = $1", matchId) > 0)
            return false;

        Delete(matchId);
        return true;
    }

    public void Delete(string matchId) =>
        store.Sql.Execute("DELETE FROM matches WHERE id = $1; DELETE FROM match_journal WHERE match_id = $1", matchId);

    private static JournalEntry Read(SqliteDataReader row)
    {
        var time = new DateTime(row.GetInt64(0), DateTimeKind.Utc);
        var (kind, seat, detail) = ((Kind)row.GetInt32(1), row.GetInt32(2), row.GetInt32(3));
        return kind switch
        {
            Kind.Proceeded => new JournalEntry.Proceeded(time),
            Kind.StatusChanged => new JournalEntry.StatusChanged(time, seat, (CoreGamePlayerStatus)detail),
            _ => new JournalEntry.Moved(
                time,
                new(seat, (byte[])row[4], (Mover)detail, IsStale: kind == Kind.MovedStale)
            ),
        };
    }
}
