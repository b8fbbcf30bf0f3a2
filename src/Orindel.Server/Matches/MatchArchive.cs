/*
 * Keeps matches in two SQLite tables: a row in matches for how a match began, and a row in
 * match_journal for each entry since. MatchWork.Save hands new entries to Append; MatchHost reads
 * both tables back through Find and Journal and replays the entries over the beginning. Append and
 * Read mirror each other, as do Join and Split, so a change to one side needs its counterpart. All
 * statements run in the transaction given to the constructor.
 */
using System.Buffers.Binary;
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
    /// <summary>Stored as numbers: new kinds go at the end.</summary>
    private enum Kind
    {
        Proceeded,
        Moved,
        /// <summary>
        /// The journal row has no column for staleness or for how many actions the bytes hold, so
        /// the kind carries both.
        /// </summary>
        MovedStale,
        StatusChanged,
        MovedSeveral,
        MovedSeveralStale,
        Left,
        Reminded,
        Resumed,
        Renewed,
        Paused,
        Asked,
    }

    /// <summary>
    /// The values go in by position, so they must follow the column order of the schema, with
    /// balances last. The seed is stored as the signed number with the same bits, so ulong.MaxValue
    /// becomes -1, and Find casts it back. The count of humans becomes open_tickets, which
    /// CloseTicket counts down.
    /// </summary>
    public void Add(Match record, ulong seed, IReadOnlyList<long?> balances) =>
        store.Sql.Execute(
            "INSERT INTO matches VALUES ($1, $2, $3, $4, $5, $6)",
            record.Id,
            store.Project,
            (long)seed,
            JsonConvert.SerializeObject(record, CoreGameConstants.JsonSerializerSettings),
            record.HumanIds.Count,
            JsonConvert.SerializeObject(balances)
        );

    public StoredMatch? Find(string matchId)
    {
        const string sql = "SELECT record, seed, balances FROM matches WHERE id = $1 AND project = $2";
        // The id is the primary key, so there is one row or none; a match of another project
        // counts as not found.
        return store.Sql.Rows(sql, Read, matchId, store.Project) is [var found] ? found : null;

        static StoredMatch Read(SqliteDataReader row) =>
            new(
                JsonConvert.DeserializeObject<Match>(row.GetString(0), CoreGameConstants.JsonSerializerSettings)!,
                (ulong)row.GetInt64(1),
                JsonConvert.DeserializeObject<List<long?>>(row.GetString(2)) ?? []
            );
    }

    /// <summary>
    /// Flattens an entry into the columns that all kinds share, with 0 or null where a kind has
    /// nothing to say. A move with exactly one action keeps its bytes as they are; any other
    /// number, even none, goes through Join. The arm for one action must therefore stay first. A
    /// new entry type needs an arm here and in Read, or the last arm stores it as Proceeded.
    /// </summary>
    public void Append(string matchId, JournalEntry entry)
    {
        (Kind Kind, int Seat, int Detail, byte[]? Action) row = entry switch
        {
            JournalEntry.Moved { Move: { Actions: [var only] } move } => (
                move.IsStale ? Kind.MovedStale : Kind.Moved,
                move.Seat,
                (int)move.Mover,
                only
            ),
            JournalEntry.Moved { Move: var move } => (
                move.IsStale ? Kind.MovedSeveralStale : Kind.MovedSeveral,
                move.Seat,
                (int)move.Mover,
                Join(move.Actions)
            ),
            JournalEntry.StatusChanged change => (Kind.StatusChanged, change.Seat, (int)change.Status, null),
            JournalEntry.Left left => (Kind.Left, left.Seat, 0, null),
            JournalEntry.Reminded reminded => (Kind.Reminded, reminded.Seat, 0, null),
            JournalEntry.Resumed => (Kind.Resumed, 0, 0, null),
            JournalEntry.Renewed renewed => (Kind.Renewed, renewed.Seat, 0, null),
            JournalEntry.Paused => (Kind.Paused, 0, 0, null),
            JournalEntry.Asked asked => (Kind.Asked, asked.Seat, 0, null),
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

    /// <summary>
    /// Replay depends on the order. Append inserts NULL as the number, for which SQLite picks one
    /// above the largest in the table, so sorting by it gives the order of appending.
    /// </summary>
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
        // With two humans the count goes from 2 to 1 and the match stays; the second call reaches
        // 0 and deletes it.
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
        // The indexes follow the column order of the SELECT in Journal. The cast accepts any
        // number, so one without a name gets as far as the last arm below, which throws.
        var (kind, seat, detail) = ((Kind)row.GetInt32(1), row.GetInt32(2), row.GetInt32(3));
        return kind switch
        {
            Kind.Proceeded => new JournalEntry.Proceeded(time),
            Kind.StatusChanged => new JournalEntry.StatusChanged(time, seat, (CoreGamePlayerStatus)detail),
            Kind.Left => new JournalEntry.Left(time, seat),
            Kind.Reminded => new JournalEntry.Reminded(time, seat),
            Kind.Resumed => new JournalEntry.Resumed(time),
            Kind.Renewed => new JournalEntry.Renewed(time, seat),
            Kind.Paused => new JournalEntry.Paused(time),
            Kind.Asked => new JournalEntry.Asked(time, seat),
            Kind.Moved or Kind.MovedStale => new JournalEntry.Moved(
                time,
                new(seat, (byte[])row[4], (Mover)detail, kind == Kind.MovedStale)
            ),
            Kind.MovedSeveral or Kind.MovedSeveralStale => new JournalEntry.Moved(
                time,
                new(seat, Split((byte[])row[4]), (Mover)detail, IsStale: kind == Kind.MovedSeveralStale)
            ),
            _ => throw new InvalidDataException($"The journal holds an entry of the unknown kind {kind}."),
        };
    }

    /// <summary>Each action after its length, as 4 little-endian bytes.</summary>
    private static byte[] Join(IReadOnlyList<byte[]> actions)
    {
        // Actions of 3 and 5 bytes make 4 + 3 + 4 + 5 = 16 bytes, with the lengths at 0 and 7.
        var joined = new byte[actions.Sum(action => 4 + action.Length)];
        var at = 0;
        foreach (var action in actions)
        {
            BinaryPrimitives.WriteInt32LittleEndian(joined.AsSpan(at), action.Length);
            action.CopyTo(joined, at + 4);
            at += 4 + action.Length;
        }

        return joined;
    }

    /// <summary>
    /// Undoes Join by hopping from length to length; an empty array gives an empty list.
    /// </summary>
    private static List<byte[]> Split(byte[] joined)
    {
        var actions = new List<byte[]>();
        for (var at = 0; at < joined.Length; )
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(joined.AsSpan(at));
            actions.Add(joined[(at + 4)..(at + 4 + length)]);
            at += 4 + length;
        }

        return actions;
    }
}

/// <param name="Balances">Each seat's chips when the match began; null for a bot.</param>
internal sealed record StoredMatch(Match Record, ulong Seed, IReadOnlyList<long?> Balances);
