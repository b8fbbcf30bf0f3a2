/*
 * Builds the path of the one username profanity document under a root, named "default".
 */
namespace Orindel.Shared.Profile;

public static class UsernameProfanityConstants
{
    public const string UsernameProfanityNames = "UsernameProfanityNames";

    public static string GetUsernameProfanityDocumentPath(string root) => $"{root}/{UsernameProfanityNames}/default";
}
