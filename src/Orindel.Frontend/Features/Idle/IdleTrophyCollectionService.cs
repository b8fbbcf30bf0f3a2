/*
 * Answers the trophy interface with no definitions and no progress. It implements the interface
 * directly, without IdleFeature, and so needs no injected services.
 */
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleTrophyCollectionService : ITrophyCollectionService
{
    public Task StartService() => Task.CompletedTask;

    public TrophyDefinition? GetTrophyDefinition(string trophyId) => null;

    public List<TrophyDefinition> GetTrophyDefinitionsByCollectionId(string collectionId) => [];

    public TrophyProgress? GetMyTrophyProgress(string trophyId) => null;

    /// <summary>
    /// The default of a class is null, so this wraps a null result in an already finished
    /// ValueTask.
    /// </summary>
    public ValueTask<TrophyCollectionProgress?> GetTrophyCollectionProgressForUser(string uid) =>
        new(default(TrophyCollectionProgress));

    public Task CheckPendingTrophyRankUps(bool showInfoText, string? trophyId = null) => Task.CompletedTask;
}
