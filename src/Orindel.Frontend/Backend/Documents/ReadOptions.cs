/*
 * Converts the read and snapshot enums declared here to and from their cloud counterparts by
 * number. Each Cast reinterprets the numeric value and passes it through ClientEnum.Checked, so
 * members on both sides must keep matching numbers. A number without a member in the target enum
 * throws instead of travelling on.
 */
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Backend.Documents;

public enum Source
{
    Default,
    Server,
    Cache,
}

public enum MetadataChanges
{
    Exclude,
    Include,
}

public static class SourceExtensions
{
    public static CloudSource Cast(this Source value) => ClientEnum.Checked((CloudSource)value);

    public static Source Cast(this CloudSource value) => ClientEnum.Checked((Source)value);
}

public static class MetadataChangesExtensions
{
    public static CloudMetadataChanges Cast(this MetadataChanges value) =>
        ClientEnum.Checked((CloudMetadataChanges)value);

    public static MetadataChanges Cast(this CloudMetadataChanges value) => ClientEnum.Checked((MetadataChanges)value);
}

public static class DocumentChangeTypeExtensions
{
    public static CloudChangeType Cast(this DocumentChange.Type value) => ClientEnum.Checked((CloudChangeType)value);

    public static DocumentChange.Type Cast(this CloudChangeType value) =>
        ClientEnum.Checked((DocumentChange.Type)value);
}

file static class ClientEnum
{
    /// <summary>
    /// Source.Cache, for example, arrives as 2 and passes only if the target enum defines 2.
    /// </summary>
    public static T Checked<T>(T value)
        where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, null);
}
