/*
 * Makes the markers that stand in a write where a plain value would, each naming its operation to
 * the client.
 */
using Orindel.Platform.Cloud.Documents;

namespace Orindel.Frontend.Backend.Documents;

/// <summary>The special values of a write.</summary>
public static class FieldValue
{
    /// <summary>
    /// The operation is named after the member, so renaming the member changes what the client
    /// receives.
    /// </summary>
    public static object ServerTimestamp { get; } = new CloudWriteValue(nameof(ServerTimestamp));
    public static object Delete { get; } = new CloudWriteValue(nameof(Delete));

    /// <summary>
    /// An object array given alone is taken as the list of elements, not as one element.
    /// </summary>
    public static object ArrayUnion(params object[] elements) => new CloudWriteValue(nameof(ArrayUnion), elements);

    public static object ArrayRemove(params object[] elements) => new CloudWriteValue(nameof(ArrayRemove), elements);

    /// <summary>
    /// A whole number such as 1 picks this overload and is passed as a long; 1.5 picks the double
    /// one.
    /// </summary>
    public static object Increment(long by) => new CloudWriteValue(nameof(Increment), by);

    public static object Increment(double by) => new CloudWriteValue(nameof(Increment), by);
}
