/*
 * Carries the address, body, headers and time limit from which HttpTransport builds and times one
 * POST.
 */
namespace Orindel.Platform.Network;

/// <summary>One attempt of a request.</summary>
public sealed class HttpPost(Uri uri, byte[] body)
{
    public Uri Uri => uri;
    public byte[] Body => body;
    public OrderedDictionary<string, string> Headers { get; } = [];
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);
}
