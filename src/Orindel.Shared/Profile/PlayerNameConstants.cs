/*
 * Makes guest names from a uid and country, and checks names for length and characters.
 */
using System.Text.RegularExpressions;
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Profile;

public static partial class PlayerNameConstants
{
    public const int MinChars = 3;
    public const int MaxChars = 15;
    public const int MaxRandomNumber = 10000;

    public const string GuestPrefixDE = "Gast_";
    public const string GuestPrefixFR = "Invité_";
    public const string GuestPrefixIT = "Ospite_";
    public const string GuestPrefixEN = "Guest_";

    private static readonly string[] GuestPrefixes = [GuestPrefixEN, GuestPrefixDE, GuestPrefixFR, GuestPrefixIT];

    /// <summary>Matches a whole name, and so each of its characters too.</summary>
    [GeneratedRegex(@"^[a-zA-Z0-9_\-ßäöüÄÖÜÀàÂâÇçÉéÈèÊêËëÎîÏïÔôÙùÛû]*\z")]
    public static partial Regex PlayerNameRegex { get; }

    public static string GetGuestPlayerName(string uid, string? countryCode)
    {
        // Lower-casing lets "DE" match "de"; a null or unlisted code gets the English prefix.
        var prefix = countryCode?.ToLowerInvariant() switch
        {
            "de" or "at" or "ch" => GuestPrefixDE,
            "fr" => GuestPrefixFR,
            "it" => GuestPrefixIT,
            _ => GuestPrefixEN,
        };
        // Pads to four digits: a hash of 42 with "de" gives "Gast_0042".
        return $"{prefix}{UniformHashingAlgorithm.GetHash(uid, MaxRandomNumber):0000}";
    }

    /// <summary>
    /// The length needs its own test because the pattern also matches empty text.
    /// </summary>
    public static bool IsValid(string name) =>
        name.Length is >= MinChars and <= MaxChars && PlayerNameRegex.IsMatch(name);

    /// <summary>
    /// Looks anywhere in the name and minds case, so "MyGuest_1" counts and "guest_1" doesn't.
    /// </summary>
    public static bool IsGuestName(string name) => GuestPrefixes.Any(name.Contains);
}
