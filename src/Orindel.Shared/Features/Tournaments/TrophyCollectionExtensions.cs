/*
 * Finds trophies in a player's collection, and levels in a trophy's definition.
 */
using Orindel.Shared.Definitions.Competition;

namespace Orindel.Shared.Features.Tournaments;

public static class TrophyCollectionExtensions
{
    /// <summary>
    /// Null both for a missing collection and for a trophy not in it; of duplicates, the first
    /// counts.
    /// </summary>
    public static TrophyProgress? GetTrophyProgress(this TrophyCollectionProgress? collection, string trophyId) =>
        collection?.Trophies.Find(trophy => trophy.TrophyId == trophyId);

    /// <summary>
    /// Also the highest valid level, as levels count from 1.
    /// </summary>
    public static int GetMaxLevel(this TrophyDefinition definition) => definition.Levels.Length;

    /// <summary>Levels count from 1; none outside the definition.</summary>
    public static TrophyLevelDefinition? GetLevelDefinition(this TrophyDefinition definition, int level) =>
        level <= 0 || level > definition.Levels.Length ? null : definition.Levels[level - 1];
}
