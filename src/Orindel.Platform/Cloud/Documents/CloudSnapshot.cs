/*
 * Pairs a document reference with what a read found, which is null for an absent document. Whole
 * conversions and single fields both start from ToDictionary, and GetValue throws where
 * TryGetValue returns false.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud.Documents;

/// <summary>One read of one document. Every conversion makes new objects.</summary>
public sealed record CloudSnapshot(CloudDocument Reference, StoredDocument? Content, CloudMetadata Metadata)
{
    public bool Exists => Content is not null;

    public Dictionary<string, object?>? ToDictionary() => Content?.ReadFields();

    public T? ConvertTo<T>() => DocumentMapper.FromStored<T>(ToDictionary());

    public T? GetValue<T>(FieldPath field) =>
        TryGetValue<T>(field, out var value)
            ? value
            : throw new InvalidOperationException($"'{Reference}' has no field '{field}'.");

    public bool TryGetValue<T>(FieldPath field, out T? value)
    {
        // An absent document is searched as one without fields, so the field isn't found and the
        // value is the default.
        var found = DocumentFields.TryFind(ToDictionary() ?? [], field.Segments, out var stored);
        value = found ? DocumentMapper.FromStored<T>(stored) : default;
        return found;
    }
}
