/*
 * Builds a user's trophy path: root "r" and uid "u" give "r/TrophyCollection/u".
 */
namespace Orindel.Shared.Features.Tournaments;

public static class TrophyCollectionConstants
{
    public const string Collection = "TrophyCollection";

    public static string GetTrophyCollectionPath(string root, string uid) => $"{root}/{Collection}/{uid}";
}
