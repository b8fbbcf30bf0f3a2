/*
 * Names one document by database and path, and reads, watches or merges it. Reads and listeners
 * run as a query for that single path, the same key under which the connection caches the answer
 * to a merge. Snapshot then turns the resulting array back into one document or none.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using static Orindel.Platform.Cloud.Documents.CloudDatabaseException;

namespace Orindel.Platform.Cloud.Documents;

public sealed record CloudDocument(CloudDatabase Database, DocumentPath Path)
{
    public CloudCollection Parent => new(Database, Path.CollectionPath);

    public CloudCollection Collection(string path) => Database.Collection($"{Path}/{path}");

    public async Task<CloudSnapshot> GetSnapshotAsync(CloudSource source = CloudSource.Default)
    {
        // With CloudSource.Default, an unreachable server leads to the cached result of this same
        // query, and isFromCache is then true.
        var (documents, isFromCache) = await Database.Connection.ReadAsync(DocumentQuery.For(Path), source);
        return Snapshot(documents, isFromCache);
    }

    public CloudListener Listen(CloudMetadataChanges changes, Action<CloudSnapshot> callback) =>
        Database.Connection.Listen(
            DocumentQuery.For(Path),
            documents => callback(Snapshot(documents, isFromCache: false))
        );

    /// <summary>The one write there is: a merge of all fields.</summary>
    public Task SetAsync(object data, CloudSetOptions? options) =>
        options is { Merges: true, Fields: null } && DocumentMapper.ToFields(data) is var fields && !HasWriteValue(data)
            ? Database.Connection.MergeAsync(new(Path.Path, DocumentJson.Write(fields)))
            : Task.FromException(NotSupported());

    public Task UpdateAsync(IEnumerable<(FieldPath Field, object? Value)> updates) =>
        Task.FromException(NotSupported());

    public Task DeleteAsync() => Task.FromException(NotSupported());

    public override string ToString() => Path.Path;

    /// <summary>
    /// Calls itself for the values of nested maps, so a CloudWriteValue in { a: { b: value } } is
    /// found too and makes SetAsync refuse the whole write.
    /// </summary>
    private static bool HasWriteValue(object? data) =>
        data is CloudWriteValue
        || (data is System.Collections.IDictionary map && map.Values.Cast<object?>().Any(HasWriteValue));

    /// <summary>
    /// An empty array gives null content, which is how a snapshot says that the document doesn't
    /// exist.
    /// </summary>
    private CloudSnapshot Snapshot(StoredDocument[] documents, bool isFromCache) =>
        new(this, documents.FirstOrDefault(), new(isFromCache));
}
