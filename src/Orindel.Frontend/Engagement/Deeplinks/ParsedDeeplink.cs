/*
 * Splits a link's query into decoded arguments that are read by key, and rejects a link in which a
 * key occurs twice.
 */
using System.Net;
using Orindel.Shared.Engagement.Links;

namespace Orindel.Frontend.Engagement.Deeplinks;

public sealed record ParsedDeeplink(string OriginalLink, IReadOnlyDictionary<string, string?> Arguments)
{
    public string? this[string key] => Arguments.GetValueOrDefault(key);

    /// <exception cref="FormatException">The link is no address, or names a key twice.</exception>
    public static ParsedDeeplink Parse(string link)
    {
        var uri = LinkPrefix.Parse(link) ?? throw new FormatException("The link is no address.");
        var arguments = new Dictionary<string, string?>();
        foreach (var argument in uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // "goto=Shop" gives the key "goto" with "Shop". A key without "=" is stored with null,
            // which the indexer returns for an absent key too.
            var pieces = argument.Split('=');
            if (!arguments.TryAdd(pieces[0], WebUtility.UrlDecode(pieces.ElementAtOrDefault(1))))
                throw new FormatException($"The key '{pieces[0]}' occurs twice.");
        }

        return new(link, arguments);
    }
}
