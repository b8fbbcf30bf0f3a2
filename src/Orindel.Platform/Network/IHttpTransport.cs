namespace Orindel.Platform.Network;

public interface IHttpTransport
{
    /// <summary>Whatever the network does is an outcome, not an exception.</summary>
    Task<HttpAnswer> SendAsync(HttpPost post);
}
