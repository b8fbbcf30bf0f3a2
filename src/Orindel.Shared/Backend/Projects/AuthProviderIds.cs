/*
 * Defines the provider ids and maps each to a display name.
 */
namespace Orindel.Shared.Backend.Projects;

/// <summary>The sign-in providers that an account can be linked to.</summary>
public static class AuthProviderIds
{
    public const string PlayGames = "games.orindel.example";
    public const string Apple = "device.orindel.example";
    public const string Facebook = "social.orindel.example";

    /// <summary>
    /// Keyed by the id, not the constant's name: PlayGames yields "Google". Indexing with an
    /// unknown id throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ProviderIdNameDictionary = new Dictionary<string, string>
    {
        [PlayGames] = "Google",
        [Apple] = "Apple",
        [Facebook] = "Facebook",
    };
}
