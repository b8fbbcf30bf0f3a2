/*
 * Translates between tracking's sign-in names and provider ids through one dictionary, which
 * serves both directions. Unknown input gives null either way.
 */
using Orindel.Shared.Backend.Projects;

namespace Orindel.Shared.Engagement.Tracking;

/// <summary>Pairs the names that tracking has for the linked sign-ins with their provider ids.</summary>
public static class TrackingAuthConnect
{
    public const string Google = "google";
    public const string Apple = "apple";
    public const string Facebook = "facebook";

    private static readonly Dictionary<string, string> ProviderIds = new()
    {
        [Google] = AuthProviderIds.PlayGames,
        [Apple] = AuthProviderIds.Apple,
        [Facebook] = AuthProviderIds.Facebook,
    };

    public static string? GetProviderIdFromConnectType(string connectType) =>
        ProviderIds.GetValueOrDefault(connectType);

    /// <summary>
    /// Scans the values; without a match the default pair has a null key, which becomes the result.
    /// </summary>
    public static string? GetConnectTypeFromProviderId(string providerId) =>
        ProviderIds.FirstOrDefault(pair => pair.Value == providerId).Key;

    /// <summary>
    /// An unknown connect type is false before the linked ids are looked at.
    /// </summary>
    public static bool IsConnected(string connectType, IEnumerable<string> linkedProviderIds) =>
        GetProviderIdFromConnectType(connectType) is { } providerId && linkedProviderIds.Contains(providerId);
}
