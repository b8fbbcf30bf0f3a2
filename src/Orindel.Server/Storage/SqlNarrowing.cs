using System.Text;
using System.Text.RegularExpressions;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Server.Storage;

/// <summary>
/// What SQLite can check of a query's filters before a document is read, so that a query over a large collection, such
/// as the tickets of one lobby, does not read every document in it. It lets through whatever the filter would pass;
/// the query still applies each filter as it stands.
/// </summary>
internal static partial class SqlNarrowing
{
    /// <returns>Conditions to append to a WHERE clause, with their values from parameter <paramref name="first"/> on.</returns>
    public static (string Sql, List<object> Values) Of(IEnumerable<FieldFilter> filters, int first)
    {
        var sql = new StringBuilder();
        List<object> values = [];
        foreach (var filter in filters)
        {
            if (!PlainField().IsMatch(filter.Field) || Condition(filter) is not var (suffix, comparison, value))
                continue;

            var at = first + values.Count;
            sql.Append(FormattableString.Invariant($" AND json_extract(json, ${at}) {comparison} ${at + 1}"));
            values.Add($"$.{string.Join('.', filter.Field.Split('.').Select(segment => $"\"{segment}\""))}{suffix}");
            values.Add(value);
        }

        return (sql.ToString(), values);
    }

    /// <summary>A text or a flag that must be equal, or a time's whole seconds, which bound it on either side.</summary>
    private static (string Suffix, string Comparison, object Value)? Condition(FieldFilter filter) =>
        (DocumentJson.Read(filter.Value), filter.Operator) switch
        {
            (string text, FilterOperator.Equal) => ("", "=", text),
            (bool flag, FilterOperator.Equal) => ("", "=", flag ? 1 : 0),
            (Timestamp time, FilterOperator.Equal) => (TimeSeconds, "=", time.Seconds),
            (Timestamp time, FilterOperator.Less or FilterOperator.LessOrEqual) => (TimeSeconds, "<=", time.Seconds),
            (Timestamp time, FilterOperator.Greater or FilterOperator.GreaterOrEqual) => (
                TimeSeconds,
                ">=",
                time.Seconds
            ),
            _ => null,
        };

    private const string TimeSeconds = """."$time"[0]""";

    [GeneratedRegex("^[A-Za-z0-9_]+(\\.[A-Za-z0-9_]+)*$")]
    private static partial Regex PlainField();
}
