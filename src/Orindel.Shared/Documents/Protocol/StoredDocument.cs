namespace Orindel.Shared.Documents.Protocol;

/// <summary>A document as it is kept and sent: its path, and its fields in the form of <see cref="DocumentJson"/>.</summary>
public sealed record StoredDocument(string Path, string Json)
{
    public Dictionary<string, object?> ReadFields() => DocumentJson.ReadFields(Json);

    public T ConvertTo<T>() => DocumentMapper.FromStored<T>(ReadFields())!;
}
