namespace Orindel.Shared.Configuration;

/// <summary>Where a configuration value came from: a hash of the backend's, or none for the code's default.</summary>
public sealed record Variant(string? Hash)
{
    public const string SourceCode = "__SRC__";
    public const int ShortHashLength = 7;

    public static Variant SourceCodeVariant { get; } = new(Hash: null);

    public override string ToString() => Hash?[..Math.Min(Hash.Length, ShortHashLength)] ?? SourceCode;
}
