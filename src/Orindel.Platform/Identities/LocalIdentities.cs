using System.Security.Cryptography;
using System.Text;
using Orindel.Platform.Cloud;

namespace Orindel.Platform.Identities;

/// <summary>The people whom this device can sign in as. Their secrets are its own, so no other device can be them.</summary>
public sealed class LocalIdentities(SecretFiles secrets, IIdentityChooser chooser)
{
    public static readonly IReadOnlyList<string> Names = ["Alex", "Robin", "Sam"];

    /// <returns>The chosen identity's token, or null when the user cancels.</returns>
    public async Task<string?> ChooseTokenAsync(IdentityProvider provider)
    {
        if (await chooser.ChooseAsync(provider, Names) is not { } name)
            return null;

        var key = Encoding.UTF8.GetBytes(secrets.ReadOrCreate("identities"));
        return $"{name}:{Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{provider}/{name}")))}";
    }
}
