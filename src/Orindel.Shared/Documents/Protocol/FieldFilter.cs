/*
 * Tests one field of a document against a wanted value. Of converts the value to its stored form
 * and then to JSON text, so that filters compare by content as records; Accepts parses that text
 * again on each call.
 */
namespace Orindel.Shared.Documents.Protocol;

public enum FilterOperator
{
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}

/// <summary>A condition on one field. The value is in the form of <see cref="DocumentJson"/>.</summary>
public sealed record FieldFilter(string Field, FilterOperator Operator, string Value)
{
    public static FieldFilter Of(string field, FilterOperator comparison, object? value) =>
        new(field, comparison, DocumentJson.Write(DocumentMapper.ToStored(value)));

    public bool Accepts(Dictionary<string, object?> fields)
    {
        // A missing field fails under every operator, NotEqual included.
        if (!DocumentFields.TryFind(fields, Field, out var actual))
            return false;

        var wanted = DocumentJson.Read(Value);
        // Values of different kinds have no order, so they count as unequal and only NotEqual
        // holds.
        if (!DocumentFields.AreOfOneKind(actual, wanted))
            return Operator == FilterOperator.NotEqual;

        var order = DocumentFields.Compare(actual, wanted);
        return Operator switch
        {
            FilterOperator.Equal => order == 0,
            FilterOperator.NotEqual => order != 0,
            FilterOperator.Less => order < 0,
            FilterOperator.LessOrEqual => order <= 0,
            FilterOperator.Greater => order > 0,
            FilterOperator.GreaterOrEqual => order >= 0,
            _ => false,
        };
    }
}
