using System.Text.RegularExpressions;

namespace Orindel.Frontend.Backend.Http;

/// <summary>Keeps credentials out of log lines.</summary>
public static partial class CredentialMask
{
    public const string Text = "***";

    public static string? Apply(string? json) => json is null ? null : Credentials().Replace(json, $"$1\"{Text}\"");

    [GeneratedRegex(
        """("(?:DeviceId|Checksum|GuestToken|RefreshToken|IdToken|AccessToken|Receipt)"\s*:\s*)"(?:[^"\\]|\\.)*["]""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Credentials();
}
