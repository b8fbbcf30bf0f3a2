/*
 * Turns one query result into snapshots and works out on demand how it differs from the previous
 * result. GetChanges matches the two lists by document reference and yields removals first, then
 * additions and modifications in the order of the new result.
 */
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud.Documents;

/// <summary>One read of a query, and how it differs from the read before.</summary>
public sealed class CloudQuerySnapshot
{
    private readonly IReadOnlyList<CloudSnapshot> previous;

    internal CloudQuerySnapshot(
        CloudQuery query,
        StoredDocument[] documents,
        IReadOnlyList<CloudSnapshot> previous,
        CloudMetadata metadata
    )
    {
        (Query, Metadata, this.previous) = (query, metadata, previous);
        Documents =
        [
            .. documents.Select(document => new CloudSnapshot(
                query.Database.Document(document.Path),
                document,
                metadata
            )),
        ];
    }

    public CloudQuery Query { get; }
    public CloudMetadata Metadata { get; }
    public IReadOnlyList<CloudSnapshot> Documents { get; }

    public IEnumerable<CloudChange> GetChanges(CloudMetadataChanges changes = CloudMetadataChanges.Exclude)
    {
        // Gives the old position of each reference. From [A, B, C] to [B changed, D] the changes
        // are A removed from 0, C removed from 2, B modified from 1 to 0, and D added at 1.
        var before = previous.Index().ToDictionary(entry => entry.Item.Reference, entry => entry.Index);
        var now = Documents.Select(document => document.Reference).ToHashSet();
        foreach (var (index, document) in previous.Index().Where(entry => !now.Contains(entry.Item.Reference)))
            yield return new(CloudChangeType.Removed, document, index, -1);

        foreach (var (index, document) in Documents.Index())
        {
            // Only different content counts as modified; a document that merely moved yields
            // nothing.
            if (!before.TryGetValue(document.Reference, out var oldIndex))
                yield return new(CloudChangeType.Added, document, -1, index);
            else if (previous[oldIndex].Content != document.Content)
                yield return new(CloudChangeType.Modified, document, oldIndex, index);
        }
    }
}
