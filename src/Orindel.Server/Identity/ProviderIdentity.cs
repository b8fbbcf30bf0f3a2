/*
 * Turns a provider credential's token into a name and a secret, or refuses it.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Server.Identity;

/// <summary>An identity at a simulated provider: whoever knows its secret is that person.</summary>
internal sealed record ProviderIdentity(string Provider, string Name, string Secret)
{
    /// <summary>
    /// The token must hold exactly one colon, with 1 to 64 characters before it and at least 32
    /// after; a null credential or token is refused too.
    /// </summary>
    public static ProviderIdentity Of(ProviderCredential? credential) =>
        credential is { Provider: AuthProviderIds.PlayGames or AuthProviderIds.Facebook }
        && credential.Token?.Split(':') is [{ Length: > 0 and <= 64 } name, { Length: >= 32 } secret]
            ? new(credential.Provider, name, secret)
            : throw new RefusedException("The credential is not valid.");
}
