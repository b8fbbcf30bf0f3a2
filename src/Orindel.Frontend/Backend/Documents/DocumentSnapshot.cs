/*
 * Wraps what the client read for a document, giving its fields as a dictionary, as a typed object
 * or one by one. Identity and existence can be asked without converting any field.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>One read of one document. A document that does not exist converts to null.</summary>
public class DocumentSnapshot(CloudSnapshot? source = null) : ClientWrapper<CloudSnapshot>(source)
{
    /// <summary>
    /// Taken from the reference, not from the fields, so it needs no data of the document.
    /// </summary>
    public virtual string Id => Client.Reference.Path.Id;
    public virtual bool Exists => Client.Exists;
    public virtual DocumentReference Reference => Client.Reference;
    public virtual SnapshotMetadata Metadata => Client.Metadata;

    public virtual Dictionary<string, object?>? ToDictionary(ServerTimestampBehavior pending = default) =>
        Client.ToDictionary();

    /// <summary>
    /// Conversion is left to the client. Check Exists first where a missing document must be told
    /// apart from other results.
    /// </summary>
    public virtual T? ConvertTo<T>(ServerTimestampBehavior pending = default) => Client.ConvertTo<T>();

    public virtual T? GetValue<T>(FieldPath field, ServerTimestampBehavior pending = default) =>
        Client.GetValue<T>(field);

    public virtual bool TryGetValue<T>(FieldPath field, out T? value, ServerTimestampBehavior pending = default) =>
        Client.TryGetValue(field, out value);

    /// <summary>
    /// Asks for a plain object, so callers need not know the field's type, and drops the value.
    /// </summary>
    public virtual bool ContainsField(FieldPath field) => Client.TryGetValue<object>(field, out _);

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator DocumentSnapshot?(CloudSnapshot? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudSnapshot?(DocumentSnapshot? wrapper) => wrapper?.Client;
}
