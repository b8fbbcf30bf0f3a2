/*
 * Wraps the cloud set options; the factories build a cloud object and the implicit operator wraps
 * it, while null converts to null in both directions.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

public class SetOptions(CloudSetOptions? source = null) : ClientWrapper<CloudSetOptions>(source)
{
    public static SetOptions Overwrite => new CloudSetOptions(Merges: false);
    public static SetOptions MergeAll => new CloudSetOptions(Merges: true);

    /// <summary>
    /// Joins the text of the paths with commas, so paths reading a and b give "a,b".
    /// </summary>
    public static SetOptions MergeFields(params FieldPath[] fields) =>
        new CloudSetOptions(Merges: true, string.Join(',', fields.AsEnumerable()));

    public override string ToString() => Client.ToString();

    [return: NotNullIfNotNull(nameof(client))]
    public static implicit operator SetOptions?(CloudSetOptions? client) => client is null ? null : new(client);

    [return: NotNullIfNotNull(nameof(wrapper))]
    public static implicit operator CloudSetOptions?(SetOptions? wrapper) => wrapper?.Client;
}
