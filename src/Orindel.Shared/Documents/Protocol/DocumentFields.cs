namespace Orindel.Shared.Documents.Protocol;

/// <summary>Looks up, compares and merges stored values.</summary>
public static class DocumentFields
{
    /// <summary>Finds a field by name; points lead into nested maps.</summary>
    public static bool TryFind(Dictionary<string, object?> fields, string field, out object? value) =>
        TryFind(fields, field.Split('.'), out value);

    public static bool TryFind(Dictionary<string, object?> fields, IEnumerable<string> segments, out object? value)
    {
        value = fields;
        foreach (var segment in segments)
        {
            if (value is not Dictionary<string, object?> map || !map.TryGetValue(segment, out value))
                return false;
        }
        return true;
    }

    public static bool AreOfOneKind(object? left, object? right) => Rank(left) == Rank(right);

    /// <summary>Orders any two values: first by kind, then by value. Integers and doubles are one kind.</summary>
    public static int Compare(object? left, object? right) =>
        (left, right) switch
        {
            _ when !AreOfOneKind(left, right) => Rank(left).CompareTo(Rank(right)),
            (long a, long b) => a.CompareTo(b),
            (long or double, _) => Convert.ToDouble(left).CompareTo(Convert.ToDouble(right)),
            (Timestamp a, Timestamp b) => a.CompareTo(b),
            (string a, string b) => string.CompareOrdinal(a, b),
            _ => string.CompareOrdinal(DocumentJson.Write(left), DocumentJson.Write(right)),
        };

    /// <summary>Writes the changes over the fields, map by map. Nothing is removed.</summary>
    public static void Merge(Dictionary<string, object?> fields, Dictionary<string, object?> changes)
    {
        foreach (var (name, value) in changes)
        {
            if (
                value is Dictionary<string, object?> inner
                && fields.GetValueOrDefault(name) is Dictionary<string, object?> old
            )
                Merge(old, inner);
            else
                fields[name] = value;
        }
    }

    private static int Rank(object? value) =>
        value switch
        {
            null => 0,
            bool => 1,
            long or double => 2,
            Timestamp => 3,
            string => 4,
            DocumentPath => 5,
            List<object?> => 6,
            _ => 7,
        };
}
