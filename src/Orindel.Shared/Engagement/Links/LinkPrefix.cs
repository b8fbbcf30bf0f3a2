namespace Orindel.Shared.Engagement.Links;

/// <summary>Matches links by their parts, because a text that merely starts alike can lead to another host.</summary>
public static class LinkPrefix
{
    /// <param name="prefix">
    /// "scheme://" for all links of an app's scheme; otherwise a web address, which stands for its scheme, host and
    /// port and for everything at or below its path. Without a scheme it means the secure web.
    /// </param>
    public static bool Matches(string? link, string prefix)
    {
        if (string.IsNullOrEmpty(link))
            return false;
        if (prefix.EndsWith("://", StringComparison.Ordinal))
            return link.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

        return Parse(link) is { UserInfo: "" } actual
            && Parse(prefix) is { } expected
            && (actual.Scheme, actual.IdnHost, actual.Port) == (expected.Scheme, expected.IdnHost, expected.Port)
            && (actual.AbsolutePath + "/").StartsWith(
                expected.AbsolutePath.TrimEnd('/') + "/",
                StringComparison.Ordinal
            );
    }

    public static Uri? Parse(string link) =>
        Uri.TryCreate(link.Contains("://") ? link : "https://" + link, UriKind.Absolute, out var uri) ? uri : null;
}
