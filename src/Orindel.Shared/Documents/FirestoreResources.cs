/*
 * Holds type objects and date values that are made once, so that mapping code such as
 * DocumentMapper can reuse them.
 */
namespace Orindel.Shared.Documents;

public static class FirestoreResources
{
    public static readonly Type ConverterType = typeof(IFirestoreConverter);
    public static readonly Type TimestampType = typeof(Timestamp);
    public static readonly Type NullableTimestampType = typeof(Timestamp?);
    public static readonly Type DateTimeType = typeof(DateTime);
    public static readonly Type NullableDateTimeType = typeof(DateTime?);
    public static readonly Type StringType = typeof(string);
    public static readonly Type ListType = typeof(List<>);
    /// <summary>
    /// Its kind is Unspecified, which ToUniversalTime takes as local time. In a zone five hours
    /// behind UTC the value below becomes 05:00 on the first day; ahead of UTC it stays at the
    /// minimum.
    /// </summary>
    public static readonly DateTime DateTimeDefaultUnspecified = DateTime.MinValue;

    /// <summary>What a date-time that was never set is stored as.</summary>
    public static readonly DateTime DateTimeDefaultUtc = DateTimeDefaultUnspecified.ToUniversalTime();
}
