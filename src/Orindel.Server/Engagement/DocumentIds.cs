using System.Diagnostics.CodeAnalysis;

namespace Orindel.Server.Engagement;

internal static class DocumentIds
{
    private const int MaxLength = 128;

    /// <summary>Whether an id from a request can be put into a path as one segment.</summary>
    public static bool IsSegment([NotNullWhen(true)] string? id) =>
        id is { Length: > 0 and <= MaxLength } && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '=');
}
