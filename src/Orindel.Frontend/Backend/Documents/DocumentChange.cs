/*
 * Wraps one change in a query's result, so that callers see its kind, document and positions
 * without the client's types.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class DocumentChange(CloudChange? source = null) : ClientWrapper<CloudChange>(source)
{
    public enum Type
    {
        Added,
        Modified,
        Removed,
    }

    /// <summary>
    /// Cast turns the client's own enum into the nested one, which is what Type means inside this
    /// class.
    /// </summary>
    public virtual Type ChangeType => Client.Type.Cast();
    public virtual DocumentSnapshot Document => Client.Document;
    public virtual int OldIndex => Client.OldIndex;
    public virtual int NewIndex => Client.NewIndex;

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator DocumentChange?(CloudChange? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudChange?(DocumentChange? wrapper) => wrapper?.Client;
}
