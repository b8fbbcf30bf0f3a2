/*
 * Wraps one result of a query, which can be counted, indexed or enumerated as documents, or read
 * as changes.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class QuerySnapshot(CloudQuerySnapshot? source = null)
    : ClientWrapper<CloudQuerySnapshot>(source),
        IEnumerable<DocumentSnapshot>
{
    public virtual int Count => Client.Documents.Count;
    /// <summary>
    /// Lazy: each enumeration makes new wrappers, so compare documents with Equals, or keep a list
    /// if the same objects are needed.
    /// </summary>
    public virtual IEnumerable<DocumentSnapshot> Documents =>
        Client.Documents.Select(document => new DocumentSnapshot(document));
    public virtual Query Query => Client.Query;
    public virtual SnapshotMetadata Metadata => Client.Metadata;
    /// <summary>
    /// Wraps just the one document; the index is checked by the client's list.
    /// </summary>
    public virtual DocumentSnapshot this[int index] => Client.Documents[index];

    /// <summary>
    /// Which changes are listed depends on the argument; by default those in metadata alone are
    /// excluded.
    /// </summary>
    public virtual IEnumerable<DocumentChange> GetChanges(MetadataChanges changes = MetadataChanges.Exclude) =>
        Client.GetChanges(changes.Cast()).Select(change => new DocumentChange(change));

    public virtual IEnumerator<DocumentSnapshot> GetEnumerator() => Documents.GetEnumerator();

    /// <summary>
    /// Goes through the virtual method, so an override serves both kinds of enumeration.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator QuerySnapshot?(CloudQuerySnapshot? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudQuerySnapshot?(QuerySnapshot? wrapper) => wrapper?.Client;
}
