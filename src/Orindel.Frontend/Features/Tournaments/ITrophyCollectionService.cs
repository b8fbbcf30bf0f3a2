using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>The player's trophies, followed live, anyone else's read on request, and the rank-ups not yet shown.</summary>
public interface ITrophyCollectionService
{
    /// <summary>Completes once the first snapshot is in, or at once while tournaments are off.</summary>
    Task StartService();

    TrophyDefinition? GetTrophyDefinition(string trophyId);

    /// <summary>In the order of the configuration.</summary>
    List<TrophyDefinition> GetTrophyDefinitionsByCollectionId(string collectionId);

    TrophyProgress? GetMyTrophyProgress(string trophyId);

    /// <summary>Null for a player without trophies.</summary>
    ValueTask<TrophyCollectionProgress?> GetTrophyCollectionProgressForUser(string uid);

    /// <summary>Shows the rank-ups not yet shown, one popup after another; completes when the last has closed.</summary>
    Task CheckPendingTrophyRankUps(bool showInfoText, string? trophyId = null);
}
