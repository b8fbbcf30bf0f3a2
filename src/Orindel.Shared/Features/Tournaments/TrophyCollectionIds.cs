/*
 * Keeps the id "tournaments" of the trophy collections in one place.
 */
namespace Orindel.Shared.Features.Tournaments;

public static class TrophyCollectionIds
{
    public const string Tournaments = "tournaments";
}
