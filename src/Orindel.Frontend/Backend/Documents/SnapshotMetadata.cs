/*
 * Wraps the cloud snapshot metadata and reads both flags through to the wrapped client on each
 * access; the implicit operators convert either way and turn null into null.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class SnapshotMetadata(CloudMetadata? source = null) : ClientWrapper<CloudMetadata>(source)
{
    public virtual bool HasPendingWrites => Client.HasPendingWrites;
    public virtual bool IsFromCache => Client.IsFromCache;

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator SnapshotMetadata?(CloudMetadata? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudMetadata?(SnapshotMetadata? wrapper) => wrapper?.Client;
}
