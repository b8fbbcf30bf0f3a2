/*
 * Wraps a collection of the document client as a query that also hands out and adds documents,
 * with the results turned into wrappers by the implicit conversions.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class CollectionReference(CloudCollection? source = null) : Query(source)
{
    public virtual string Id => Client.Id;
    public virtual string Path => Client.Path;
    public virtual DocumentReference? Parent => Client.Parent;
    /// <summary>
    /// The cast holds because the constructor takes only a CloudCollection. Without a source it
    /// gives null, so a derived class must override what it uses.
    /// </summary>
    private new CloudCollection Client => (CloudCollection)base.Client;

    public virtual DocumentReference Document() => Client.Document();

    public virtual DocumentReference Document(string path) =>
        Client.Document(path ?? throw new ArgumentNullException(nameof(path)));

    /// <summary>
    /// Awaited because the document converts to a wrapper, but a task of it does not.
    /// </summary>
    public virtual async Task<DocumentReference> AddAsync(object data) => await Client.AddAsync(data);

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator CollectionReference?(CloudCollection? client) =>
        client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudCollection?(CollectionReference? wrapper) => wrapper?.Client;
}
