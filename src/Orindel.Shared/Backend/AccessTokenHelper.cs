using System.Buffers.Text;
using System.Text;

namespace Orindel.Shared.Backend;

public static class AccessTokenHelper
{
    /// <summary>The claims of a compact web token as JSON text. The signature is not checked.</summary>
    public static string? Decode(string accessToken) =>
        accessToken.Split('.') is [_, var claims, _, ..]
            ? Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims))
            : null;
}
