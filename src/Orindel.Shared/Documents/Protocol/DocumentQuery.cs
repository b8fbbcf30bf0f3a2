/*
 * Describes a query as an immutable value and can run it over documents in memory. The builder
 * methods return changed copies, so calls chain and a shared query is not altered. Apply parses
 * the fields, filters, sorts through Compare and then cuts to the limit. Equality is by content,
 * so two queries built alike are equal.
 */
namespace Orindel.Shared.Documents.Protocol;

public sealed record FieldOrder(string Field, bool Descending);

/// <summary>Some documents of one collection. With an <see cref="Id"/>, that one document.</summary>
public sealed record DocumentQuery(string Collection)
{
    public string? Id { get; init; }
    public FieldFilter[] Filters { get; init; } = [];
    public FieldOrder[] Orders { get; init; } = [];
    public int? Limit { get; init; }

    public static DocumentQuery For(DocumentPath document) => new(document.CollectionPath) { Id = document.Id };

    public DocumentQuery Where(string field, object? value) => Where(field, FilterOperator.Equal, value);

    /// <summary>
    /// Filters add up: a document must pass them all.
    /// </summary>
    public DocumentQuery Where(string field, FilterOperator comparison, object? value) =>
        this with
        {
            Filters = [.. Filters, FieldFilter.Of(field, comparison, value)],
        };

    public DocumentQuery OrderBy(string field, bool descending = false) =>
        this with
        {
            Orders = [.. Orders, new(field, descending)],
        };

    /// <summary>Filters, orders and limits. Ties go by path; a document that lacks an ordered field is left out.</summary>
    public StoredDocument[] Apply(IEnumerable<StoredDocument> collection)
    {
        // Fields are parsed once per row and kept beside the document for filtering and sorting.
        // Collection and Id are not consulted, so the caller chooses what to pass in. The limit
        // comes last, after sorting, or it would keep arbitrary rows.
        var rows = collection
            .Select(document => (Document: document, Fields: document.ReadFields()))
            .Where(row => Filters.All(filter => filter.Accepts(row.Fields)))
            .Where(row => Orders.All(order => DocumentFields.TryFind(row.Fields, order.Field, out _)))
            .OrderBy(row => row.Fields, Comparer<Dictionary<string, object?>>.Create(Compare))
            .ThenBy(row => row.Document.Path, StringComparer.Ordinal);
        return [.. rows.Take(Limit ?? int.MaxValue).Select(row => row.Document)];
    }

    /// <summary>
    /// Written by hand because generated record equality would compare the arrays by reference. The
    /// sequence of filters and orders counts.
    /// </summary>
    public bool Equals(DocumentQuery? other) =>
        other is not null
        && (Collection, Id, Limit) == (other.Collection, other.Id, other.Limit)
        && Filters.SequenceEqual(other.Filters)
        && Orders.SequenceEqual(other.Orders);

    /// <summary>
    /// Leaves out filters and orders; equal queries still hash alike, and those differing only
    /// there merely collide.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Collection, Id, Limit);

    public override string ToString() => Id is null ? Collection : $"{Collection}/{Id}";

    /// <summary>
    /// The first order that differs decides, and descending flips its sign, so 1 becomes -1. Both
    /// lookups succeed because Apply has already dropped rows lacking an ordered field.
    /// </summary>
    private int Compare(Dictionary<string, object?> left, Dictionary<string, object?> right)
    {
        foreach (var (field, descending) in Orders)
        {
            DocumentFields.TryFind(left, field, out var a);
            DocumentFields.TryFind(right, field, out var b);
            if (DocumentFields.Compare(a, b) is var order and not 0)
                return descending ? -order : order;
        }
        return 0;
    }
}
