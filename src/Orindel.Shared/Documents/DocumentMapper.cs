/*
 * Maps objects to document values by reflection. Write picks a rule by the value's runtime type
 * and recurses into maps, lists and records; Read is led by the target type instead, since a
 * stored integer doesn't tell whether it was an enum, a time span or a number. Both pass on a
 * versioned flag, which turns on at an upgradable record and stays on for what is nested in it.
 * Such a record is downgraded before its fields are written and upgraded after they are read. The
 * state shared between calls is a concurrent cache of converter types.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orindel.Shared.Documents;

/// <summary>
/// Converts records to the values that documents hold, and back. Those values are null, flags, 64-bit integers,
/// doubles, texts, <see cref="Timestamp"/>, <see cref="DocumentPath"/>, and lists and text-keyed maps of them.
/// </summary>
public static class DocumentMapper
{
    private const string VersionField = nameof(IUpgradableData.V);

    public static object? ToStored(object? value) => Write(value, null, versioned: false);

    /// <summary>The fields of the document that stores a record or a map.</summary>
    public static Dictionary<string, object?> ToFields(object record) =>
        ToStored(record) as Dictionary<string, object?>
        ?? throw new ArgumentException($"A {record.GetType().Name} cannot be a document.", nameof(record));

    /// <summary>
    /// The pattern turns a null result into default, so a null document value gives 0 for an int
    /// instead of a failing unboxing cast.
    /// </summary>
    public static T? FromStored<T>(object? stored) => FromStored(stored, typeof(T)) is { } value ? (T)value : default;

    public static object? FromStored(object? stored, Type target) => Read(stored, target, null, versioned: false);

    private static object? Write(object? value, Type? converterType, bool versioned)
    {
        if (value is null)
            return null;
        // A converter goes before the built-in rules. Its result passes through ToStored again, so
        // it may be any mappable value, but not one whose type names the same converter, or the
        // recursion would not end.
        if (CustomConverter(converterType, value.GetType(), versioned) is { } converter)
            return ToStored(converter.Write(value));

        // The order of the arms matters: strings, dates, chars and floats are IConvertible too,
        // and maps are also IEnumerable. Enums and the smaller integers reach the IConvertible
        // arm, so an enum member of value 2 is stored as the long 2. A ulong above long.MaxValue
        // throws there.
        return value switch
        {
            string or bool or long or double or Timestamp or DocumentPath => value,
            DateTime time => Timestamp.FromDateTime(time == default ? FirestoreResources.DateTimeDefaultUtc : time),
            DateTimeOffset time => Timestamp.FromDateTimeOffset(time),
            TimeSpan span => span.Ticks,
            Guid or char => value.ToString(),
            float or decimal => Convert.ToDouble(value, CultureInfo.InvariantCulture),
            IConvertible number => number.ToInt64(CultureInfo.InvariantCulture),
            IDictionary map => map
                .Keys.Cast<object>()
                .ToDictionary(
                    key => Convert.ToString(key, CultureInfo.InvariantCulture)!,
                    key => Write(map[key], null, versioned)
                ),
            IEnumerable items => items.Cast<object?>().Select(item => Write(item, null, versioned)).ToList(),
            _ => WriteRecord(value, versioned || value is IUpgradableData),
        };
    }

    /// <summary>
    /// Downgrade runs on the caller's own object, not on a copy, so what an override changes
    /// remains changed after the write.
    /// </summary>
    private static Dictionary<string, object?> WriteRecord(object record, bool versioned)
    {
        (record as IUpgradableData)?.Downgrade();

        var fields = new Dictionary<string, object?>();
        foreach (var member in StoredMember.Of(record.GetType()))
        {
            // Two members with one stored name throw here, where plain assignment would silently
            // lose the first.
            if (!fields.TryAdd(member.Name, Write(member.Get(record), member.ConverterType, versioned)))
                throw new InvalidOperationException($"Duplicate FirestoreData property name: '{member.Name}'");
        }
        return fields;
    }

    private static object? Read(object? stored, Type target, Type? converterType, bool versioned)
    {
        // Null comes back even for a value type. FromStored<T> and ReadMap then put in the type's
        // default, and Array.SetValue does the same for list elements.
        if (stored is null)
            return null;

        target = Nullable.GetUnderlyingType(target) ?? target;
        if (CustomConverter(converterType, target, versioned) is { } converter)
            return converter.Read(stored);
        if (target == typeof(object) || target == typeof(Timestamp) || target == typeof(DocumentPath))
            return stored;
        if (target == typeof(DateTime))
            return ((Timestamp)stored).ToDateTime() is var time && time == FirestoreResources.DateTimeDefaultUtc
                ? default
                : time;
        if (target == typeof(DateTimeOffset))
            return ((Timestamp)stored).ToDateTimeOffset();
        if (target == typeof(TimeSpan))
            return TimeSpan.FromTicks((long)stored);
        if (target == typeof(Guid))
            return Guid.Parse((string)stored);
        if (target == typeof(string))
            return Convert.ToString(stored, CultureInfo.InvariantCulture);
        // Write stores enum values as numbers but enum map keys as names, so both forms are read.
        // This must precede the IConvertible check, which enums also pass, because ChangeType
        // can't turn a number into an enum.
        if (target.IsEnum)
            return stored is string name
                ? Enum.Parse(target, name)
                : Enum.ToObject(target, Convert.ToInt32(stored, CultureInfo.InvariantCulture));
        // Also parses map keys, such as "5" to the int 5. A number out of range throws: 300
        // doesn't fit a byte.
        if (target.IsAssignableTo(typeof(IConvertible)))
            return Convert.ChangeType(stored, target, CultureInfo.InvariantCulture);

        // A scalar that gets this far fits no list, map or record and is read as null.
        return stored switch
        {
            IList items => ReadList(items, target, versioned),
            IDictionary<string, object?> map when IsMap(target) => ReadMap(map, target, versioned),
            IDictionary<string, object?> map => ReadRecord(map, target, versioned),
            _ => null,
        };
    }

    private static object ReadList(IList items, Type target, bool versioned)
    {
        // An array knows its element type; other targets must be generic themselves. A plain class
        // derived from List<int> has no type arguments of its own and throws.
        var element =
            target.GetElementType()
            ?? target.GenericTypeArguments.FirstOrDefault()
            ?? throw new InvalidOperationException("Unexpected");
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element, null, versioned), i);

        if (target.IsArray)
            return array;

        // A target of IEnumerable<int> gets a List<int>. A HashSet<int> is created directly,
        // through its constructor that takes a sequence.
        var list = FirestoreResources.ListType.MakeGenericType(element);
        return Activator.CreateInstance(list.IsAssignableTo(target) ? list : target, [array])!;
    }

    /// <summary>
    /// Being enumerable is required as well, so that a generic record with two type parameters
    /// isn't taken for a map.
    /// </summary>
    private static bool IsMap(Type target) =>
        target.GenericTypeArguments.Length == 2 && target.IsAssignableTo(typeof(IEnumerable));

    private static IDictionary ReadMap(IDictionary<string, object?> stored, Type target, bool versioned)
    {
        var types = target.GenericTypeArguments;
        var map = (IDictionary)
            Activator.CreateInstance(target.IsInterface ? typeof(Dictionary<,>).MakeGenericType(types) : target)!;
        // Stored keys are texts and are read into the key type. The default stands in for null
        // because a dictionary of value types rejects null through IDictionary.
        foreach (var (key, value) in stored)
            map[Read(key, types[0], null, versioned)!] = Read(value, types[1], null, versioned) ?? DefaultOf(types[1]);
        return map;
    }

    private static object ReadRecord(IDictionary<string, object?> fields, Type target, bool versioned)
    {
        // Without a public parameterless constructor, no initialiser runs either, so members
        // missing from the document stay zero or null.
        var record =
            target.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(target);
        var upgradable = record as IUpgradableData;
        foreach (var member in StoredMember.Of(target))
        {
            // The stored version is kept out of V, which must still hold the record's current
            // version for the comparison below.
            var isVersion = upgradable is not null && member.Name == VersionField;
            if (!isVersion && fields.TryGetValue(member.Name, out var value))
                member.Set?.Invoke(
                    record,
                    Read(value, member.Type, member.ConverterType, versioned || upgradable is not null)
                );
        }

        if (upgradable is null)
            return record;

        // A document without the field counts as version 0; a number above 65535 throws.
        var version = fields.TryGetValue(VersionField, out var stored)
            ? Convert.ToUInt16(stored, CultureInfo.InvariantCulture)
            : 0u;
        // Runs after the fields are set, since Upgrade works on them. With V at 3 and a stored 1,
        // Upgrade(1) is called; an equal or newer document is left as read.
        if (upgradable.V > version)
        {
            upgradable.Upgrade(version);
            upgradable.IsUpgraded = true;
        }
        return record;
    }

    /// <summary>Each type's converter, looked up once: a read meets the same few types for every field.</summary>
    private static readonly ConcurrentDictionary<Type, Type?> StoredWith = new();

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static IStoredConverter? CustomConverter(Type? converterType, Type valueType, bool versioned)
    {
        // A converter given for the member wins over the one named on the type. Primitives and
        // strings skip the cache, as they can't carry the attribute.
        if (!valueType.IsPrimitive && valueType != FirestoreResources.StringType)
            converterType ??= StoredWith.GetOrAdd(
                valueType,
                type => type.GetCustomAttribute<StoredWithAttribute>()?.ConverterType
            );
        // Converters with the marker are passed over in favour of the built-in rules.
        // FirestoreData's converter calls this mapper itself, so using it here would go round in a
        // circle.
        if (converterType is null || converterType.IsAssignableTo(FirestoreResources.ConverterType))
            return null;

        // A new instance is made for each value, so a converter needs a parameterless constructor
        // and can't keep state in its fields between values.
        return versioned
            ? throw new NotSupportedException("FirestoreData doesn't yet support nested custom converters")
            : (IStoredConverter)Activator.CreateInstance(converterType)!;
    }
}
