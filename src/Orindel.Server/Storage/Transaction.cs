using Orindel.Server.Documents;
using Orindel.Server.Players;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Storage;

/// <summary>One project's documents and tables, for the length of one piece of work.</summary>
public sealed class Transaction
{
    private readonly Dictionary<DocumentPath, object> edits = [];
    private readonly List<Action> followUps = [];
    private readonly List<Lock> held;

    internal Transaction(Project project, DateTime now, SqlSession sql, Dice dice, List<Lock> held) =>
        (Project, Now, Sql, Dice, this.held) = (project, now, sql, dice, held);

    public Project Project { get; }

    /// <summary>The UTC time at which the transaction began.</summary>
    public DateTime Now { get; }

    /// <summary>The document below which all of the game's documents lie.</summary>
    public string Root => DocumentRules.Root;

    public SqlSession Sql { get; }

    public Dice Dice { get; }

    internal HashSet<DocumentPath> ChangedDocuments { get; } = [];

    public bool Exists(string path) => edits.ContainsKey(new(path)) || Find(DocumentQuery.For(new(path))).Length > 0;

    /// <summary>Reads a document, or null when there is none. To change it, use <see cref="Edit"/>.</summary>
    public T? Get<T>(string path)
        where T : class =>
        edits.GetValueOrDefault(new(path)) as T ?? Find(DocumentQuery.For(new(path))).FirstOrDefault()?.ConvertTo<T>();

    /// <summary>The document's record, new if there is none. What is done to it is stored at the commit.</summary>
    public T Edit<T>(string path)
        where T : class, new() => (T)(edits[new(path)] = Get<T>(path) ?? new T());

    /// <summary>Replaces a document with a record or a map.</summary>
    public void Set(string path, object record)
    {
        var document = new DocumentPath(path);
        if (!ReferenceEquals(edits.GetValueOrDefault(document), record))
            edits.Remove(document);
        Write(document, record);
    }

    /// <summary>Writes the fields of a record or a map, and keeps the document's other fields.</summary>
    public void Merge(string path, object changes)
    {
        var fields = Find(DocumentQuery.For(new(path))).FirstOrDefault()?.ReadFields() ?? [];
        DocumentFields.Merge(fields, DocumentMapper.ToFields(changes));
        Set(path, fields);
    }

    public void Delete(string path)
    {
        var document = new DocumentPath(path);
        edits.Remove(document);
        const string sql = "DELETE FROM documents WHERE project = $1 AND collection = $2 AND id = $3";
        if (Sql.Execute(sql, Project, document.CollectionPath, document.Id) > 0)
            ChangedDocuments.Add(document);
    }

    /// <summary>Deletes a document and every collection below it.</summary>
    public void DeleteTree(string path)
    {
        const string sql =
            "SELECT collection || '/' || id FROM documents WHERE project = $1 AND instr(collection, $2) = 1";
        SaveEdits();
        Sql.Rows(sql, row => row.GetString(0), Project, path + "/").ForEach(Delete);
        Delete(path);
    }

    public List<(string Id, T Record)> Query<T>(DocumentQuery query) =>
        [.. Find(query).Select(document => (new DocumentPath(document.Path).Id, document.ConvertTo<T>()))];

    public PlayerDocuments Player(string playerId) => new(this, playerId);

    /// <summary>
    /// Takes a lock that is elsewhere taken before the database's, such as a match's, and keeps it until the work and
    /// its follow-ups are done. While another thread holds it, the transaction is rolled back, and run again once the
    /// lock is free, so that nobody waits inside the database for it.
    /// </summary>
    public void Hold(Lock other)
    {
        if (other.IsHeldByCurrentThread)
            return;
        if (!other.TryEnter())
            throw new ContendedLockException(other);
        held.Add(other);
    }

    /// <summary>Runs once the transaction is committed and the database is free again; never after a rollback.</summary>
    public void AfterCommit(Action action) => followUps.Add(action);

    internal StoredDocument[] Find(DocumentQuery query)
    {
        foreach (var (path, record) in edits.Where(edit => edit.Key.CollectionPath == query.Collection))
            Write(path, record);

        var (narrowing, values) = SqlNarrowing.Of(query.Filters, first: 4);
        var sql =
            "SELECT id, json FROM documents WHERE project = $1 AND collection = $2"
            + (query.Id is null ? "" : " AND id = $3")
            + narrowing;
        return query.Apply(
            Sql.Rows(
                sql,
                row => new StoredDocument($"{query.Collection}/{row.GetString(0)}", row.GetString(1)),
                [Project, query.Collection, query.Id, .. values]
            )
        );
    }

    internal void SaveEdits()
    {
        foreach (var (path, record) in edits)
            Write(path, record);
    }

    internal void RunFollowUps()
    {
        foreach (var action in followUps)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                // The commit stands, so its caller must not be told that it failed.
                SharedLog.Error($"[Server] Work after a commit failed: {error}");
            }
        }
    }

    private void Write(DocumentPath document, object record)
    {
        const string sql = """
            INSERT INTO documents VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET json = excluded.json WHERE json <> excluded.json
            """;
        var json = DocumentJson.Write(DocumentMapper.ToFields(record));
        if (Sql.Execute(sql, Project, document.CollectionPath, document.Id, json) > 0)
            ChangedDocuments.Add(document);
    }
}
