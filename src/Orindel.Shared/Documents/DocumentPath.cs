namespace Orindel.Shared.Documents;

/// <summary>
/// A reference to a document, as a record holds it: collection names and ids in turn, separated by slashes.
/// </summary>
public sealed record DocumentPath
{
    public DocumentPath(string path)
    {
        var segments = Split(path);
        if (segments.Length % 2 != 0)
            throw new ArgumentException($"'{path}' is not the path of a document.", nameof(path));

        Path = string.Join('/', segments);
    }

    public string Path { get; }

    [Newtonsoft.Json.JsonIgnore]
    public string Id => Path[(Path.LastIndexOf('/') + 1)..];

    [Newtonsoft.Json.JsonIgnore]
    public string CollectionPath => Path[..Path.LastIndexOf('/')];

    /// <summary>The path of a collection, without stray slashes at its ends.</summary>
    public static string OfCollection(string path) =>
        Split(path) is var segments && segments.Length % 2 == 1
            ? string.Join('/', segments)
            : throw new ArgumentException($"'{path}' is not the path of a collection.", nameof(path));

    public override string ToString() => Path;

    private static string[] Split(string path)
    {
        var segments = path.Trim('/').Split('/');
        return segments.Contains("")
            ? throw new ArgumentException($"'{path}' has an empty segment.", nameof(path))
            : segments;
    }
}
