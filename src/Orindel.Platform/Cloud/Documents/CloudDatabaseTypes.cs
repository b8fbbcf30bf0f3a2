using Orindel.Shared.Utilities;

namespace Orindel.Platform.Cloud.Documents;

public enum CloudSource
{
    /// <summary>The server, or the cache when that cannot be reached.</summary>
    Default,
    Server,
    Cache,
}

/// <summary>Listeners only ever hear from the server, so the two behave alike.</summary>
public enum CloudMetadataChanges
{
    Exclude,
    Include,
}

/// <summary>No snapshot has a pending write, so there is nothing to choose.</summary>
public enum ServerTimestampBehavior
{
    None,
}

public enum CloudChangeType
{
    Added,
    Modified,
    Removed,
}

public enum CloudMembership
{
    ArrayContains,
    ArrayContainsAny,
    In,
    NotIn,
}

public enum CloudCursor
{
    StartAt,
    StartAfter,
    EndBefore,
    EndAt,
}

public sealed record CloudMetadata(bool IsFromCache, bool HasPendingWrites = false);

/// <summary>An index is -1 where the document is not in that result.</summary>
public sealed record CloudChange(CloudChangeType Type, CloudSnapshot Document, int OldIndex, int NewIndex);

/// <summary>The name of a field, with the names of the maps it lies in before it.</summary>
public sealed record FieldPath(params string[] Segments)
{
    public static implicit operator FieldPath(string dotted) => new(dotted.Split('.'));

    public override string ToString() => string.Join('.', Segments);
}

/// <param name="Fields">The fields to merge, separated by commas; null for all.</param>
public sealed record CloudSetOptions(bool Merges, string? Fields = null);

/// <summary>A value that stands for an operation on the stored one.</summary>
public sealed record CloudWriteValue(string Operation, params object[] Operands);

public sealed record CloudDatabaseSettings(Uri Host, bool PersistenceEnabled);

public sealed record CloudTransactionOptions(int MaxAttempts);

public sealed record CloudBundleProgress(int DocumentsLoaded, int TotalDocuments);

public abstract class CloudWriteBatch;

public abstract class CloudTransaction;
