/*
 * Builds a document query step by step, then reads or watches it. Each supported step returns
 * another CloudQuery around the resulting Definition, which is also the key under which the
 * connection caches results.
 */
using Orindel.Shared.Documents.Protocol;
using static Orindel.Platform.Cloud.Documents.CloudDatabaseException;

namespace Orindel.Platform.Cloud.Documents;

public record CloudQuery(CloudDatabase Database, DocumentQuery Definition)
{
    /// <summary>
    /// A document reference is reduced to its path, since the CloudDocument also holds the
    /// database, which is no part of a stored value.
    /// </summary>
    public CloudQuery Where(FieldPath field, FilterOperator comparison, object? value) =>
        new(
            Database,
            Definition.Where(field.ToString(), comparison, value is CloudDocument document ? document.Path : value)
        );

    public CloudQuery OrderBy(FieldPath field, bool descending) =>
        new(Database, Definition.OrderBy(field.ToString(), descending));

    public CloudQuery Limit(int count) => new(Database, Definition with { Limit = count });

    /// <summary>
    /// Passes the member's name, so the message says "NotIn" rather than "Where".
    /// </summary>
    public CloudQuery Where(FieldPath field, CloudMembership membership, object? values) =>
        throw NotSupported(membership.ToString());

    public CloudQuery LimitToLast(int count) => throw NotSupported();

    public CloudQuery Bound(CloudCursor cursor, CloudSnapshot? document) => throw NotSupported(cursor.ToString());

    public CloudQuery Bound(CloudCursor cursor, object?[] fieldValues) => throw NotSupported(cursor.ToString());

    public async Task<CloudQuerySnapshot> GetSnapshotAsync(CloudSource source = CloudSource.Default)
    {
        var (documents, isFromCache) = await Database.Connection.ReadAsync(Definition, source);
        return new(this, documents, [], new(isFromCache));
    }

    public CloudListener Listen(CloudMetadataChanges changes, Action<CloudQuerySnapshot> callback)
    {
        // Shared by all deliveries of this listener: each snapshot compares itself with the one
        // before, and the first, compared with an empty list, reports each document as added.
        IReadOnlyList<CloudSnapshot> previous = [];
        return Database.Connection.Listen(
            Definition,
            documents =>
            {
                var snapshot = new CloudQuerySnapshot(this, documents, previous, new(IsFromCache: false));
                previous = snapshot.Documents;
                callback(snapshot);
            }
        );
    }

    /// <summary>
    /// Sealed because a derived record such as CloudCollection would otherwise get a generated text
    /// of its own.
    /// </summary>
    public sealed override string ToString() => Definition.ToString();
}
