/*
 * Names a collection by its path and is itself the query for all that lies in it, so filters and
 * reads come from CloudQuery.
 */
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Utilities;

namespace Orindel.Platform.Cloud.Documents;

public sealed record CloudCollection(CloudDatabase Database, string Path)
    : CloudQuery(Database, new DocumentQuery(Path))
{
    /// <summary>
    /// For "users/7/items" this is "items". Without a slash LastIndexOf gives -1, so the slice
    /// starts at 0.
    /// </summary>
    public string Id => Path[(Path.LastIndexOf('/') + 1)..];

    public CloudDocument? Parent => Path.Contains('/') ? Database.Document(Path[..Path.LastIndexOf('/')]) : null;

    /// <summary>Without a path, a document with a new id.</summary>
    public CloudDocument Document(string? path = null) =>
        Database.Document($"{Path}/{path ?? Nonce.GenerateWithLimitedChars(20)}");

    public Task<CloudDocument> AddAsync(object data) =>
        Task.FromException<CloudDocument>(CloudDatabaseException.NotSupported());
}
