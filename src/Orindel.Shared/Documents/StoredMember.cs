/*
 * Finds by reflection which members of a record are stored, and under what names. Of returns the
 * cached list for a type, and Find builds it on first use, with Describe wrapping a member's
 * getter and setter as delegates.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orindel.Shared.Documents;

/// <summary>One field of a record's document, and the member that holds it.</summary>
internal sealed record StoredMember(
    string Name,
    Type Type,
    Type? ConverterType,
    Func<object, object?> Get,
    Action<object, object?>? Set
)
{
    private static readonly ConcurrentDictionary<Type, StoredMember[]> ByRecord = new();

    /// <summary>
    /// Callers share the cached array, so they must not modify it. Concurrent first calls may run
    /// Find twice, but one result is kept.
    /// </summary>
    public static StoredMember[] Of(Type record) => ByRecord.GetOrAdd(record, Find);

    private static StoredMember[] Find(Type record)
    {
        var members = record.GetMembers(BindingFlags.Public | BindingFlags.Instance);
        var marked = members.Where(member => Attribute.IsDefined(member, typeof(StoredAttribute))).ToList();
        // One marked member switches the whole record to marked members only.
        return [.. (marked.Count > 0 ? marked : members.Where(IsWritable)).Select(Describe)];
    }

    /// <summary>
    /// Private setters count as writable too; indexers are excluded because they need arguments.
    /// </summary>
    private static bool IsWritable(MemberInfo member) =>
        member is FieldInfo
        || (
            member is PropertyInfo { CanWrite: true, CanRead: true } property
            && property.GetIndexParameters().Length == 0
        );

    private static StoredMember Describe(MemberInfo member)
    {
        var name = member.GetCustomAttribute<StoredAttribute>()?.Name ?? member.Name;
        var converter = member.GetCustomAttribute<StoredWithAttribute>()?.ConverterType;
        if (member is FieldInfo field)
            return new(name, field.FieldType, converter, field.GetValue, field.SetValue);

        // A private setter is visible only on the type that declares it.
        var property = member.DeclaringType!.GetProperty(
            member.Name,
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly
        )!;
        // A marked property without a setter gets a null Set, so it can be read but not filled.
        return new(
            name,
            property.PropertyType,
            converter,
            property.GetValue,
            property.CanWrite ? property.SetValue : null
        );
    }
}
